using Nubosoft.Services.Utils;

namespace Arbelo.Velvo;

/// <summary>An authored tweener's ease: a standard one, or a record with settings. Left alone, it is linear.</summary>
public struct SerializedEaseV2 : Invalidatable, IValidationFieldsBlacklist
{
    public interface IComplexSerializedEase
    {
        string? easeName { get; }
        void invalidate();
        Ease ease { get; }
    }

    internal bool _isComplex;
    internal SimpleSerializedEase _simple;
    internal IComplexSerializedEase? _complex;

    [RunTime] Ease? _ease;

    public readonly bool isComplex => _isComplex;
    public readonly bool isSimple => !_isComplex;

    /// <summary>Made once, and kept until <see cref="invalidate"/>.</summary>
    public Ease ease => _ease ??= _isComplex
        ? (_complex ?? throw new MissingObjectException("The complex ease is not set.")).ease
        : _simple.toEase();

    public void complexChanged()
    {
        if (!_isComplex) _complex = null;
    }

    public void invalidate()
    {
        _ease = null;
        _complex?.invalidate();
    }

    public readonly string[] BlacklistedValidationFields() => [_isComplex ? nameof(_simple) : nameof(_complex)];

    public override readonly string ToString() => _isComplex ? _complex?.easeName ?? "not set" : _simple.ToString();
}
