using System.Globalization;

/// <summary>Counts a whole number up or down in the object's text.</summary>
public sealed class TweenTextNumber : UITweener
{
    public float from, to;
    public string m_Postfix = "";

    UiText? mText;
    WorldText? mTextMesh;

    /// <summary>The number before it is rounded.</summary>
    public float currentNumber { get; private set; }

    public static TweenTextNumber Begin(SceneObject go, float duration, float to, float from)
    {
        var tween = Begin<TweenTextNumber>(go, duration);
        (tween.from, tween.to) = (from, to);
        return SnapIfInstant(tween);
    }

    protected override void OnCreated() => (mText, mTextMesh) = (Find<UiText>(), Find<WorldText>());

    protected override void OnUpdate(float factor, bool isFinished)
    {
        currentNumber = Maths.Lerp(from, to, factor);

        // Through an integer, which has no "-0".
        var whole = (long)MathF.Round(currentNumber, MidpointRounding.AwayFromZero);
        var text = whole.ToString(CultureInfo.InvariantCulture) + m_Postfix;
        if (mText.Exists())
            mText.Text = text;
        if (mTextMesh.Exists())
            mTextMesh.Text = text;
    }
}
