using Nubosoft.Services.Functional;

namespace Arbelo.Velvo;

/// <summary>A choice in an editor's ease picker: a standard ease, or the type of a complex one.</summary>
public sealed record SelectedEase(Either<SimpleSerializedEase, Type> value)
{
    public override int GetHashCode() => value.GetHashCode();
}
