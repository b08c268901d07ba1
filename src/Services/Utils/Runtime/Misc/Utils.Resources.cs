/*
 * Loads a text resource by path and turns it into a typed object, handing failures back as a value
 * instead of throwing.
 */
using System.Text.Json;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

public static partial class Utils
{
    /// <summary>Parses a text resource strictly: a member that <typeparamref name="T"/> lacks is a failure. Logs nothing.</summary>
    public static Either<Exception, T> LoadAndParseResource<T>(string resourceFilePath)
    {
        try
        {
            // A missing resource throws in LoadText and a JSON null throws here; both happen
            // inside the try, so both come back as the left value.
            return new(right: JsonReader.Read<T>(LoadText(resourceFilePath), JsonReader.Strict)
                ?? throw new JsonException($"The resource \"{resourceFilePath}\" holds no {typeof(T).Name}."));
        }
        catch (Exception exception)
        {
            return new(left: exception);
        }
    }

    internal static string LoadText(string resourcePath) =>
        Resources.Load<TextResource>(resourcePath)?.Text
        ?? throw new FileNotFoundException($"There is no text resource \"{resourcePath}\".");
}
