/*
 * Shows one titled message at a time by filling its texts and switching its scene object on; the
 * button switches it off again.
 */
namespace Nubosoft.Services.DevConsole;

/// <summary>A message for testers, which stays until its button is pressed.</summary>
public sealed class PopupMessage : Behaviour
{
    public enum MessageStyle { Default = 0, Success = 1, Error = 2 }

    internal UiText _title = null!, _description = null!;
    internal Button _okButton = null!;

    public void Show(string title, string description, MessageStyle style)
    {
        _title.Text = title;
        // An undefined style throws before the object is switched on.
        _title.Color = style switch
        {
            MessageStyle.Default => new(0, 0, 0),
            MessageStyle.Success => new(0, 1, 0),
            MessageStyle.Error => new(1, 0, 0),
            _ => throw new UnexpectedCaseException(style),
        };
        _description.Text = description;
        SceneObject.SetActive(true);
    }

    protected override void OnCreated()
    {
        // A new copy starts hidden and appears only through Show.
        Hide();
        _okButton.Clicked.AddListener(Hide);
    }

    void Hide() => SceneObject.SetActive(false);
}
