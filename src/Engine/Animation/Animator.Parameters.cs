/*
 * Keeps the animator's parameters by name, with all kinds stored as floats. The setters and
 * getters first check that the controller declares the name with that very kind; if not, an error
 * is logged, a set changes nothing and a get gives 0. AllHold reads the same values to test
 * conditions.
 */
namespace Mosswood.Engine;

public sealed partial class Animator
{
    // Only what has been set since the last reset; the rest have the controller's first values.
    readonly Dictionary<string, float> _values = [];

    /// <summary>It stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    /// <summary>
    /// Stores a 0 instead of removing the entry, so the controller's first value does not come
    /// back.
    /// </summary>
    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    public void SetInteger(string name, int value) => Set(name, ParameterKind.Integer, value);


    public float GetFloat(string name) => Has(name, ParameterKind.Float) ? ValueOf(name) : 0;

    public int GetInteger(string name) => Has(name, ParameterKind.Integer) ? (int)ValueOf(name) : 0;

    /// <summary>
    /// Makes no check of its own: the name must be one that the controller declares.
    /// </summary>
    float ValueOf(string name) => _values.TryGetValue(name, out var value) ? value : Controller.Parameters[name].Initial;

    void Set(string name, ParameterKind kind, float value)
    {
        if (Has(name, kind))
            _values[name] = value;
    }

    bool Has(string name, ParameterKind kind)
    {
        if (Checked(Controller).Parameters.TryGetValue(name, out var parameter) && parameter.Kind == kind)
            return true;
        EngineLog.Error($"The animator of \"{Owner.Path}\" has no {kind} \"{name}\".", this);
        return false;
    }

    /// <summary>
    /// Stops at the first condition that fails; an empty list holds.
    /// </summary>
    bool AllHold(When[] conditions)
    {
        foreach (var condition in conditions)
            if (!condition.Holds(ValueOf(condition.Parameter)))
                return false;
        return true;
    }
}
