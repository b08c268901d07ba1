using Nubosoft.Services.Utils;

namespace Arbelo.Velvo;

/// <summary>The ease of an older tweener: a standard one, or a component with settings.</summary>
public sealed class SerializedEase : Invalidatable, IValidationFieldsBlacklist
{
    internal bool _isComplex;
    internal SimpleSerializedEase _simple;
    internal ComplexSerializedEase? _complex;

    Ease? _ease;

    public SerializedEase() { }
    public SerializedEase(SimpleSerializedEase simple) => _simple = simple;
    public SerializedEase(ComplexSerializedEase complex) => (_isComplex, _complex) = (true, complex);

    public bool IsComplex => _isComplex;
    public bool isSimple => !_isComplex;
    public Texture? _simplePreview => SerializedEasePreview.editorPreview(_simple);

    /// <summary>Made once, and kept until <see cref="invalidate"/>.</summary>
    public Ease ease => _ease ??= _isComplex ? _complex!.ease : _simple.toEase();

    public void complexChanged()
    {
        if (isSimple) _complex = null;
    }

    public void invalidate()
    {
        _ease = null;
        if (_complex.Exists()) _complex.invalidate();
    }

    public string[] BlacklistedValidationFields() => [_isComplex ? nameof(_simple) : nameof(_complex)];

    public override string ToString() => isSimple ? _simple.ToString() : _complex.Exists() ? _complex.easeName : "not set";
}

public static class SerializedEasePreview
{
    /// <summary>A hook for an editor. The game has no pictures of eases.</summary>
    public static Texture? editorPreview(SimpleSerializedEase simple) => null;
}
