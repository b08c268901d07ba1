/// <summary>Turns a camera's picture of the uneaten pieces into the mask that the leaf is seen through.</summary>
public sealed class MaskController : Behaviour
{
    public RenderTexture m_Text = null!;
    public SpriteRenderer m_Sprite = null!;
    public SpriteMask m_Mask = null!;

    Texture? myTexture2D;
    Sprite? aSprite;

    public void RedrawMask()
    {
        myTexture2D!.ReadFrom(m_Text);
        aSprite?.Destroy();
        aSprite = Sprite.FromTexture(myTexture2D, pivot: new(0.5f));
        aSprite.Name = "Sprite_TEST";
        m_Mask.Sprite = m_Sprite.Sprite = aSprite;
    }

    protected override void OnStart() => myTexture2D = new(m_Text.Width, m_Text.Height) { Name = "Texture2D_TEST" };

    protected override void OnDestroyed() => myTexture2D?.Destroy();
}
