using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Bindings;

/// <summary>Reads the values of one type. A key that must exist and does not is logged, and gives the type's default.</summary>
public sealed class ConfigValue<T>(
    Func<string, Option<T>> getUnreliable, Func<string, Option<T>> getLocal, Func<string, Task<Option<T>>> getRemote)
{
    /// <summary>Whichever value is known now, local or remote.</summary>
    public T? GetUnreliable(RemoteConfigKey key) => Required(getUnreliable(key.key), key, nameof(GetUnreliable));

    public Option<T> GetUnreliableOpt(RemoteConfigKeyOptional key) => getUnreliable(key.key);

    public T? GetLocal(RemoteConfigKey key) => Required(getLocal(key.key), key, nameof(GetLocal));

    public Task<Option<T>> GetRemoteOpt(RemoteConfigKeyOptional key) => getRemote(key.key);

    public async Task<T?> GetRemote(RemoteConfigKey key) => Required(await getRemote(key.key), key, nameof(GetRemote));

    static T? Required(Option<T> found, RemoteConfigKey key, string accessor)
    {
        if (!found.ValueOut(out var value))
            Log.Error($"Fetching {accessor} for key={key}, but was not found.");
        return value;
    }
}
