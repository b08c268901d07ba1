public enum SocialButtonLink { Facebook = 0, Website = 1, Instagram = 2 }

/// <summary>A button of the grown-ups page that says which of the page's links it opens.</summary>
public sealed class SocialButton : Behaviour
{
    internal SocialButtonLink link;
    internal Button button = null!;

    public event Action? OnButtonClick;

    public SocialButtonLink Link => link;

    public void OnButtonClickInvoke() => OnButtonClick?.Invoke();

    protected override void OnEnabled() => button.Clicked.AddListener(OnButtonClickInvoke);

    protected override void OnDisabled() => button.Clicked.RemoveListener(OnButtonClickInvoke);
}
