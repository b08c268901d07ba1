/// <summary>Calls the spider once the frame has been strung.</summary>
public sealed class WebPrepare : Behaviour
{
    public SpiderDrag m_Spider = null!;

    public void WebPrepareDone() => m_Spider.ComeIn();
}
