using System.Runtime.CompilerServices;

namespace Nubosoft.Services.Utils;

/// <summary>The members' numbers are the slots, so they count from 0.</summary>
public class StateToggleEnum<E> : StateToggleBase<E> where E : struct, Enum
{
    public override IReadOnlyList<E> values => Enum.GetValues<E>();

    public override string DisplayName(E e) => e.ToString();

    // A conversion would box, on every step of a transition.
    public override int SerializedIndex(E e) =>
        Unsafe.SizeOf<E>() == sizeof(int) ? Unsafe.BitCast<E, int>(e) : Convert.ToInt32(e, null);
}

public class StateToggleBool : StateToggleBase<bool>
{
    public override IReadOnlyList<bool> values => [true, false];

    public override string DisplayName(bool e) => e ? "Yes" : "No";

    public override int SerializedIndex(bool e) => e ? 1 : 0;
}

public class StateToggleString : StateToggleBase<string>
{
    internal string[] _variants = [];

    public override IReadOnlyList<string> values => _variants;

    public override string DisplayName(string e) => e;

    public override int SerializedIndex(string e) => Array.IndexOf(_variants, e);
}
