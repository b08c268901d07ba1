/*
 * Builds each reactive value from two reads: one for now, one that replaces it when its future
 * completes.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Bindings;

/// <summary>Reactive values that show what is known now, and the remote value once it has arrived.</summary>
public static class RemoteConfigExts
{
    /// <summary>
    /// A remote read that finds no value logs an error and shows the type's default, not the
    /// initial value.
    /// </summary>
    public static IRxVal<T?> ToReactiveConfig<T>(this ConfigValue<T> configValue, RemoteConfigKey key) =>
        Until(configValue.GetUnreliable(key), configValue.GetRemote(key).ToFuture());

    public static IRxVal<T> ToReactiveConfig<T>(this ConfigValue<T> configValue, RemoteConfigKeyOptional key, T defaultValue) =>
        Until(
            configValue.GetUnreliableOpt(key).GetOrElse(defaultValue),
            configValue.GetRemoteOpt(key).ToFuture().Map(remote => remote.GetOrElse(defaultValue)));

    /// <summary>
    /// Until the future completes, its option is empty and initial shows.
    /// </summary>
    static IRxVal<T> Until<T>(T initial, IFuture<T> remote) => remote.ToRxVal().Map(arrived => arrived.GetOrElse(initial));
}
