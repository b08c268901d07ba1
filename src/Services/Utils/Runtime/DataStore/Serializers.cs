using System.Globalization;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>Translates a value to and from its stored form. Earlier runs wrote these forms: they must never change.</summary>
public interface ISerializer<SourceT, StoreT>
{
    /// <summary>Absent when the stored form cannot be read.</summary>
    Option<SourceT> Read(StoreT value);

    StoreT Write(SourceT value);
}

public sealed class IdentitySerializer<SourceT> : ISerializer<SourceT, SourceT>
{
    public Option<SourceT> Read(SourceT value) => Some.a(value);
    public SourceT Write(SourceT value) => value;
}

/// <summary>Flips the top bit, so that the stored integers keep the order of the unsigned values.</summary>
public sealed class UIntSerializer : ISerializer<uint, int>
{
    public static readonly UIntSerializer instance = new();

    UIntSerializer() { }

    public Option<uint> Read(int value) => Some.a((uint)(value ^ int.MinValue));
    public int Write(uint value) => (int)value ^ int.MinValue;
}

public sealed class BoolSerializer : ISerializer<bool, int>
{
    public static readonly BoolSerializer instance = new();

    BoolSerializer() { }

    public Option<bool> Read(int value) => (value is 0 or 1).Opt(value == 1);
    public int Write(bool value) => value ? 1 : 0;
}

/// <summary>Reads only the numbers that a member has.</summary>
public sealed class EnumIntSerializer<E> : ISerializer<E, int> where E : struct, Enum
{
    public static readonly EnumIntSerializer<E> instance = new();

    EnumIntSerializer() { }

    public Option<E> Read(int value) => Some.a((E)Enum.ToObject(typeof(E), value)).Filter(Enum.IsDefined);
    public int Write(E value) => Convert.ToInt32(value);
}

/// <summary>Writes the number; reads any number, and members' names.</summary>
public sealed class EnumStringSerializer<E> : ISerializer<E, string> where E : struct, Enum
{
    public static readonly EnumStringSerializer<E> instance = new();

    EnumStringSerializer() { }

    public Option<E> Read(string value) => Enum.TryParse<E>(value, out var member).Opt(member);
    public string Write(E value) => Convert.ToInt32(value).ToString(CultureInfo.InvariantCulture);
}

/// <summary>Keeps the ticks; the kind is lost.</summary>
public sealed class DateTimeSerializer : ISerializer<DateTime, string>
{
    public static readonly DateTimeSerializer instance = new();

    DateTimeSerializer() { }

    public Option<DateTime> Read(string value) =>
        long.TryParse(value, CultureInfo.InvariantCulture, out var ticks) && ticks >= 0 && ticks <= DateTime.MaxValue.Ticks
            ? Some.a(new DateTime(ticks))
            : None._;

    public string Write(DateTime value) => value.Ticks.ToString(CultureInfo.InvariantCulture);
}

public sealed class LambdaStringSerializer<E>(Func<string, Option<E>> read, Func<E, string> write) : ISerializer<E, string>
{
    public Option<E> Read(string value) => read(value);
    public string Write(E value) => write(value);
}
