/*
 * Opens and closes the exit dialog through ShowDialog, which keeps the dock's "ExitDialog" status,
 * the panel and an entry in BackManager in step. While that entry is the latest, the back key
 * closes the dialog.
 */
using Nubo.Services.Sound;
using Nubosoft.Services.Utils;

/// <summary>The exit dialog. It is open while its panel is active.</summary>
public sealed class BackWindow : InstanceBehaviour<BackWindow>
{
    public Button m_CloseButton = null!, m_ConfirmButton = null!;
    public SceneObject m_Panel = null!;

    BackEntity? m_BackEntity;

    public void ShowDialog(bool value)
    {
        // Opening twice would otherwise register a second entry and lose the reference needed to
        // remove the first.
        if (value == m_Panel.IsActiveSelf)
            return;
        GuiElementsManager.Instance.SetElementStatus("Dock", "ExitDialog", value);
        m_Panel.SetActive(value);
        // Unregister returns null, which empties the field on closing.
        m_BackEntity = value ? BackManager.Instance.Register(new(OnBack)) : BackManager.Instance.Unregister(m_BackEntity);
    }

    public void OnBack() => ShowDialog(false);

    public void OnBackButton()
    {
        this.PlayClick();
        ShowDialog(false);
    }

    public void ExitApp()
    {
        this.PlayClick();
        App.Quit();
    }

    protected override void OnStart()
    {
        m_CloseButton.Clicked.AddListener(OnBackButton);
        m_ConfirmButton.Clicked.AddListener(ExitApp);
    }
}
