/*
 * Switches the two panels, the "Dock" element status and the back-key registration together in
 * Enable, so that they cannot drift apart. SetActions comes before Enable(true); an answer hides
 * the dialog and then runs its action.
 */
using Nubosoft.Services.Utils;

/// <summary>The dialog that <see cref="ResetDialog"/> shows. The back key closes it without an answer.</summary>
public sealed class CleanDialog : InstanceBehaviour<CleanDialog>
{
    public SceneObject m_ParentPanel = null!, m_ConfirmPanel = null!;

    Action? m_Accept, m_Cancel;
    BackEntity? m_Back;

    public void SetActions(Action? accept, Action? cancel) => (m_Accept, m_Cancel) = (accept, cancel);

    public void Enable(bool value)
    {
        GuiElementsManager.Instance.SetElementStatus("Dock", "CleanDialog", value);
        m_ParentPanel.SetActive(value);
        m_ConfirmPanel.SetActive(value);
        // The entry is kept between calls because both renewing and unregistering need the
        // previous one.
        m_Back = value ? BackManager.Instance.Renew(m_Back, OnBack) : BackManager.Instance.Unregister(m_Back);
    }

    public void OnAccept()
    {
        Enable(false);
        m_Accept?.Invoke();
    }

    public void OnCancel()
    {
        Enable(false);
        m_Cancel?.Invoke();
    }

    public void OnBack() => Enable(false);
}
