namespace Mosswood.Engine;

/// <summary>Fades a branch of the UI, and takes it out of the pointer's reach.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha { get; set => field = Checked(value); } = 1;

    /// <summary>While this is off the pointer goes through the branch. Fading alone never does that.</summary>
    public bool BlocksPointer { get; set; } = true;
}
