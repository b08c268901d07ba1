/*
 * Passes updates, transition starts and slot counts on to its nested elements in list order, with
 * the same state index for all of them. Its own value is the unit, so it has nothing to blend or
 * apply itself.
 */
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>A group of elements that stands in a toggle's list as one.</summary>
public sealed class DelegateToAnotherStateToggle : StateToggleElement.ElementBase<Unit>
{
    internal string _commentWhyWeNeedThis = "";
    internal List<StateToggleElement.IElementBase> _elements = [];

    public override Unit Current => Unit._;

    public override void Update(float percentage, int toIndex)
    {
        foreach (var element in _elements)
            element.Update(percentage, toIndex);
    }

    public override void RegisterTransitionStart()
    {
        base.RegisterTransitionStart();
        foreach (var element in _elements)
            element.RegisterTransitionStart();
    }

    /// <summary>
    /// Only the first element is asked, so the result is null for an empty group or when that
    /// element has no target.
    /// </summary>
    public override EngineObject? MaybeGetObjectTarget() => _elements.FirstOrDefault()?.MaybeGetObjectTarget();

    public override Unit Lerp(float percentage, Unit from, Unit to) => Unit._;

    public override void SetValuesCount(IReadOnlyList<(string name, int index)> list)
    {
        // Keeps the group's own slots in step with the states, beside those of the nested
        // elements.
        base.SetValuesCount(list);
        foreach (var element in _elements)
            element.SetValuesCount(list);
    }
}
