namespace Mosswood.Engine;

/// <summary>Named colours and numbers: those of a material, or those that one renderer lays over its material's.</summary>
public sealed class PropertyBlock
{
    /// <summary>The colour that multiplies all that is drawn.</summary>
    public const string MainColor = "_Color";

    /// <summary>The number that multiplies its opacity. Properties of other names are kept, but change no picture.</summary>
    public const string Alpha = "_Alpha";

    readonly Dictionary<string, Color> _colors = [];
    readonly Dictionary<string, float> _floats = [];

    public Color GetColor(string name, Color otherwise = default) => _colors.GetValueOrDefault(name, otherwise);

    public void SetColor(string name, Color value) => _colors[name] = value;

    public float GetFloat(string name, float otherwise = 0) => _floats.GetValueOrDefault(name, otherwise);

    public void SetFloat(string name, float value) => _floats[name] = value;

    /// <summary>Forgets all else.</summary>
    internal void CopyFrom(PropertyBlock? source)
    {
        _colors.Clear();
        _floats.Clear();
        if (source is null)
            return;
        foreach (var (name, color) in source._colors)
            _colors[name] = color;
        foreach (var (name, number) in source._floats)
            _floats[name] = number;
    }
}
