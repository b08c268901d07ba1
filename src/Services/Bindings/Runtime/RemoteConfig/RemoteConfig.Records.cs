/*
 * Loads the shipped configuration records from their JSON resource and turns each into a typed
 * record. LoadDefaultConfig reads the resource's text and hands it to the JSON reader, which uses
 * Converter for each record because of the attribute on the type. The converter reads Key and Type
 * first, since Type decides which one value member must be present. A malformed record throws, so
 * a load gives all the records or none.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Nubosoft.Builder.CodeGen;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Bindings;

public static partial class RemoteConfig
{
    /// <summary>The shipped records.</summary>
    public sealed class RemoteConfigData
    {
        /// <summary>
        /// Stays empty when the JSON has no such member; every lookup then finds nothing.
        /// </summary>
        public RemoteConfigKeyAndValue[] m_Data = [];

        public static string LoadRemoteConfigLocalJson() =>
            RemoteConfigResource.resource?.Text ?? throw new FileNotFoundException("The remote-configuration resource is missing.");

        /// <summary>A failure is logged and thrown.</summary>
        public static RemoteConfigData LoadDefaultConfig()
        {
            try
            {
                // JSON text that is just null gives no object; throwing inside the try gets that
                // logged too.
                return JsonReader.Read<RemoteConfigData>(LoadRemoteConfigLocalJson())
                    ?? throw new JsonException("The remote-configuration resource holds no records.");
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                throw;
            }
        }
    }

    /// <summary>One record. Only the value of its <see cref="RemoteConfigValueType"/> is set.</summary>
    [JsonConverter(typeof(Converter))]
    public sealed record RemoteConfigKeyAndValue(
        string? Key, int Type, string? StringValue = null, long LongValue = 0, bool BoolValue = false)
    {
        public override string ToString() => FormattableString.Invariant(
            $"[Key={Key}, Type={Type}, StringValue={StringValue}, LongValue={LongValue}, BoolValue={BoolValue}]");

        public sealed class Converter : JsonConverter<RemoteConfigKeyAndValue>
        {
            const string ResourceEnding = ".json";

            public override RemoteConfigKeyAndValue Read(
                ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            {
                // Parsing consumes the whole object, so members may come in any order and the
                // reader ends where the serializer expects it.
                var record = JsonNode.Parse(ref reader)!.AsObject();
                var key = record["Key"]?.ToString();
                // ToString lets both 1 and "1" pass; a missing Type gives null, fails to parse and
                // throws.
                if (!int.TryParse(record["Type"]?.ToString(), CultureInfo.InvariantCulture, out var type))
                    throw new JsonException($"Tried parsing {key}, but its Type is not an integer.");

                return (RemoteConfigValueType)type switch
                {
                    RemoteConfigValueType.Bool => new(key, type, BoolValue: Member<bool>("BoolValue")),
                    RemoteConfigValueType.Long => new(key, type, LongValue: Member<long>("LongValue")),
                    RemoteConfigValueType.String => new(key, type, StringValue: Resolve(Member<string>("StringValue"))),
                    _ => throw new ArgumentOutOfRangeException("Type", type, $"Unknown type of value for {key}."),
                };

                T Member<T>(string name)
                {
                    if (!record.TryGetPropertyValue(name, out var member))
                        throw new JsonException($"Tried parsing {key}, but could not find key {name}.");
                    // No conversion takes place: a LongValue of "5" or 2.5 is rejected, and so is
                    // a JSON null, which arrives here as a null member.
                    return member is JsonValue plain && plain.TryGetValue<T>(out var value)
                        ? value
                        : throw new JsonException($"Tried parsing {key}, but {name} was not of correct type.");
                }
            }

            public override void Write(Utf8JsonWriter writer, RemoteConfigKeyAndValue value, JsonSerializerOptions options) =>
                throw new NotImplementedException("Configuration records are only read.");

            /// <summary>A text that ends with ".json" stands for the text of that resource.</summary>
            static string Resolve(string text)
            {
                // The comparison is case-sensitive, so a text ending in ".JSON" is served as it
                // stands.
                if (!text.EndsWith(ResourceEnding, StringComparison.Ordinal))
                    return text;
                // The resource name drops the ending: "texts/terms.json" loads "texts/terms".
                if (Resources.Load<TextResource>(text[..^ResourceEnding.Length]) is { } resource)
                    return resource.Text;
                var failure = new FileNotFoundException("There is no such text resource.", text);
                Log.Error($"Error trying to get file `{text}`: {failure}");
                throw failure;
            }
        }
    }
}
