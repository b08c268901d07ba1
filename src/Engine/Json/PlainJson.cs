using System.Buffers;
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

    /// <summary>Unknown members are ignored; absent ones keep the value that the record starts with.</summary>
    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json)
    {
        // The serialiser would take a pooled buffer of three bytes for each character, which for a record that carries
        // an image is megabytes more than its text, for the pool to keep.
        var utf8 = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(json));
        try
        {
            var length = Encoding.UTF8.GetBytes(json, utf8);
            return JsonSerializer.Deserialize<T>(utf8.AsSpan(0, length), s_options)
                ?? throw new JsonException($"The text holds no {typeof(T).Name}.");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }

    /// <summary>Compact, in the order of the fields, and pure ASCII: other characters are escaped.</summary>
    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), s_options);

    static void DropProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
            if (type.Properties[i].AttributeProvider is not FieldInfo)
                type.Properties.RemoveAt(i);
    }
}
