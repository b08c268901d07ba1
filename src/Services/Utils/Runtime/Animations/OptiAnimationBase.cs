using System.Collections;

namespace Nubosoft.Services.Utils;

/// <summary>The base of the components that keep a clip player enabled only while its clip moves.</summary>
public abstract class OptiAnimationBase : AdvancedBehaviour
{
    public ClipPlayer m_Animation = null!;

    /// <summary>The player gets this frame to apply its pose.</summary>
    protected IEnumerator DisableAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        m_Animation.Enabled = false;
    }
}
