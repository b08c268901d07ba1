namespace Mosswood.Engine;

/// <summary>The room that something asks for along one axis. A negative value leaves that figure to others.</summary>
/// <param name="Flexible">Its share of the room that is left over.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = -1);

/// <summary>A behaviour that asks for room. Widths are settled before any height is asked for.</summary>
public interface IMeasurable
{
    /// <summary>Of several on one object, those of the highest priority count.</summary>
    int LayoutPriority => 0;

    /// <summary>Called in every rebuild before <see cref="Measure"/>, children first.</summary>
    void CalculateLayout(Axis axis) { }

    LayoutSize Measure(Axis axis);
}

/// <summary>A behaviour that sizes its own rectangle. It is called before any group on the same object.</summary>
public interface IArranger
{
    void SetLayout(Axis axis);
}

/// <summary>A behaviour that sizes and places its children. Parents are called first.</summary>
public interface ILayoutGroup : IArranger;
