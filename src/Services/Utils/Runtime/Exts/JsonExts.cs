/*
 * Converts JSON, as text or as a parsed node, to a requested type through JsonReader.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nubosoft.Services.Utils;

public static class FastJson
{
    /// <summary>
    /// A null result passes the cast for reference and nullable types; for a plain value type the
    /// cast throws.
    /// </summary>
    public static T? DeserializeObjectFaster<T>(string json) => (T?)JsonReader.Read(json, typeof(T));
}

public static class JsonExts
{
    public static T? ToObjectFaster<T>(this JsonNode? token) => (T?)JsonReader.Convert(token, typeof(T));

    /// <summary>The same conversion, by default rules made for this call alone.</summary>
    public static T? ToObjectFasterComplex<T>(this JsonNode? token) =>
        (T?)JsonReader.Convert(token, typeof(T), new JsonSerializerOptions(JsonReader.Lenient));
}
