/*
 * Lets a behaviour start the component runners from itself: each method passes this object to the
 * runner of the same name in Misc, which does nothing when the function is null.
 */
namespace Nubosoft.Services.Utils;

/// <summary>A behaviour with shortcuts to the component runners of <see cref="Misc"/>.</summary>
public class AdvancedBehaviour : Behaviour
{
    public void Run<T>(ComponentRunnerDelegate<T>.Run? f) where T : class => Misc.Run(this, f);
    /// <summary>
    /// The runner's defaults apply: inactive objects are left out, and f walks the list shared by
    /// T, so f must not start another run over children for that T.
    /// </summary>
    public void RunChilds<T>(ComponentRunnerDelegate<T>.Run? f) where T : class => Misc.RunChilds(this, f);
    public void RunParent<T>(ComponentRunnerDelegate<T>.Run? f) where T : class => Misc.RunParent(this, f);

    public void RunChildsObjectScope<T, TO>(ComponentRunnerDelegate<T>.Run? f) where T : class where TO : class =>
        Misc.RunChildsObjectScope<T, TO>(this, f);
}
