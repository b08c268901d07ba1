using Nubosoft.Services.Utils;

/// <summary>Asks before the player's data is reset. A title's own "CleanDialog" template replaces the default one.</summary>
public sealed class ResetDialog : InstanceBehaviour<ResetDialog>
{
    SceneObject? m_Object;

    /// <summary>Each call makes a dialog of its own.</summary>
    public void ShowDialog(Action? accept, Action? cancel)
    {
        var template = Resources.Load<SceneObject>("CleanDialog") ?? Resources.Load<SceneObject>("CleanDialogDefault")
            ?? throw new InvalidOperationException("There is no template \"CleanDialog\" or \"CleanDialogDefault\".");
        m_Object = template.Copy(Transform.Parent);
        var dialog = m_Object.Get<CleanDialog>();
        dialog.SetActions(accept, cancel);
        dialog.Enable(true);
    }
}
