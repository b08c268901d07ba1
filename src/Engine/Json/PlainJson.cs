using System.Reflection;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Mosswood.Engine;

/// <summary>The simple mapping: a record's public fields, by their exact names, and nothing else.</summary>
public static class PlainJson
{
    static readonly JsonSerializerOptions s_options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { DropProperties } },
    };

    /// <summary>The longest text that the serializer is given as it is.</summary>
    const int MostPooledLength = 1 << 16;

    /// <summary>
    /// Unknown members are ignored; absent ones keep the value that the record starts with. A long text, such as a
    /// server's catalogue, is read as UTF-8 of its own: the serializer would take a buffer of three times its length from
    /// the shared pool, and the pool keeps that for the thread.
    /// </summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) =>
        json.Length > MostPooledLength ? Read<T>(Encoding.UTF8.GetBytes(json)) : Held<T>(JsonSerializer.Deserialize<T>(json, s_options));

    /// <summary>The same, from UTF-8, which the serializer reads where it lies.</summary>
    /// <exception cref="JsonException">The text is not such a record, or not UTF-8.</exception>
    public static T Read<T>(ReadOnlySpan<byte> utf8) => Held<T>(JsonSerializer.Deserialize<T>(utf8, s_options));

    static T Held<T>(T? record) => record ?? throw new JsonException($"The text holds no {typeof(T).Name}.");

    /// <summary>Compact, in the order of the fields, and pure ASCII: other characters are escaped.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), s_options);

    static void DropProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
    }
}
