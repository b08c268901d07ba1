/*
 * Builds the cells of a debug panel, each entry adding its own to the grid it is given. A button
 * runs its action, while an option shows what its getter returns. With a setter and a primitive or
 * enum type, an option also gets two keys that write the neighbouring value. The keys leave the
 * label alone: LiveValue asks the getter every frame and rewrites it after a change from either
 * side.
 */
using System.ComponentModel.DataAnnotations;
using System.Globalization;

namespace Mosswood.Engine;

/// <summary>One cell of the debug panel.</summary>
abstract record DebugEntry(string Title, string Category, int SortPriority)
{
    public static Vector2 CellSize => new(204, 68);

    public abstract void Build(SceneObject grid);
}

sealed record DebugButton(string Title, string Category, int SortPriority, Action OnClick) : DebugEntry(Title, Category, SortPriority)
{
    public override void Build(SceneObject grid) => grid.AddKey(Title, OnClick, CellSize);
}

sealed record DebugOption<T>(string Title, string Category, int SortPriority, Func<T> Getter, Action<T>? Setter, Attribute[] Attributes)
    : DebugEntry(Title, Category, SortPriority)
{
    public override void Build(SceneObject grid)
    {
        var cell = grid.AddPanel(Title, DebugLook.Edge.WithAlpha(0.35f), size: CellSize, radius: 18);
        cell.AddText(Title, 16, DebugLook.Ink).Stretched(48, 4, 48, 38);
        var shown = cell.AddText("", 24, DebugLook.Ink, bold: true, name: "Value").Stretched(48, 28, 48, 4);
        shown.SceneObject.Add(new LiveValue(shown, Getter));
        if (Setter is null || !(typeof(T).IsPrimitive || typeof(T).IsEnum))
            return;
        cell.AddKey("‹", () => Setter(Stepped(-1)), (40, 52), fontSize: 32).Pinned(Anchor.Left, (26, 2));
        cell.AddKey("›", () => Setter(Stepped(1)), (40, 52), fontSize: 32).Pinned(Anchor.Right, (-26, 2));
    }

    /// <summary>
    /// Reads the value afresh at each click. A bool flips in both directions.
    /// </summary>
    T Stepped(int direction)
    {
        var value = Getter();
        if (value is bool flag)
            return (T)(object)!flag;
        if (value is Enum)
        {
            var members = (T[])Enum.GetValues(typeof(T));
            // Adding the length keeps the index from going negative: from the first of three
            // members, a step back gives (0 - 1 + 3) % 3 = 2, the last.
            return members[(Array.IndexOf(members, value) + direction + members.Length) % members.Length];
        }

        // Rounding to four places drops the noise of a float widened to double, so 0.1 steps to
        // 0.2. Numbers stop at the ends of their range, where enums wrap round.
        var number = Math.Round(Number(value) + direction * (value is float or double ? 0.1 : 1), 4);
        if (Attributes.OfType<RangeAttribute>().FirstOrDefault() is { } range)
            number = Math.Clamp(number, Number(range.Minimum), Number(range.Maximum));
        return (T)Convert.ChangeType(number, typeof(T), CultureInfo.InvariantCulture);
    }

    static double Number(object? value) => Convert.ToDouble(value, CultureInfo.InvariantCulture);

    /// <summary>The game may change the value too while the panel is open.</summary>
    sealed class LiveValue(UiText label, Func<T> getter) : Behaviour
    {
        T? _shown;

        /// <summary>
        /// Shows without comparing, since a first value equal to the default of T would otherwise
        /// leave the label empty.
        /// </summary>
        protected internal override void OnEnabled() => Show(getter());

        protected internal override void OnFrame()
        {
            if (getter() is var value && !EqualityComparer<T>.Default.Equals(value, _shown))
                Show(value);
        }

        void Show(T value) => (_shown, label.Text) = (value, string.Create(CultureInfo.InvariantCulture, $"{value}"));
    }
}
