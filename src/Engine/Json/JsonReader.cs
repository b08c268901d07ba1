using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Mosswood.Engine;

/// <summary>
/// The forgiving mapping: public fields and properties whatever their case, converters, comments and trailing commas.
/// The text <c>null</c> reads as null; text that does not fit throws a <see cref="JsonException"/>.
/// </summary>
public static class JsonReader
{
    /// <summary>Members that the record lacks are ignored.</summary>
    public static JsonSerializerOptions Lenient { get; } = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
    };

    /// <summary>A member that the record lacks is an error.</summary>
    public static JsonSerializerOptions Strict { get; } =
        new(Lenient) { UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow };

    public static T? Read<T>(string json, JsonSerializerOptions? rules = null) =>
        JsonSerializer.Deserialize<T>(json, rules ?? Lenient);

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Lenient);

    /// <summary>Turns a token tree into a record.</summary>
    public static object? Convert(JsonNode? tree, Type type, JsonSerializerOptions? rules = null) =>
        tree.Deserialize(type, rules ?? Lenient);
}
