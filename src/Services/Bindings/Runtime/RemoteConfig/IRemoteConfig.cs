using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Bindings;

/// <summary>Typed configuration values by key: the local ones at once, the remote ones when they have been fetched.</summary>
public interface IRemoteConfig
{
    ConfigValue<string> string_ { get; }
    ConfigValue<bool> bool_ { get; }
    ConfigValue<long> long_ { get; }
    IFuture<Option<IRemoteValues>> remoteFetched { get; }
    RemoteConfig.LocalConfigValues defaultValues { get; }
    IFuture<Unit> initialized { get; }
}

public interface IRemoteValues
{
    Option<string> GetString(string key);
    Option<bool> GetBool(string key);
    Option<long> GetLong(string key);
}

/// <summary>A key that must exist.</summary>
public readonly record struct RemoteConfigKey(string key)
{
    public override string ToString() => key;
}

/// <summary>A key that may be absent.</summary>
public readonly record struct RemoteConfigKeyOptional(string key)
{
    public override string ToString() => key;
}

public enum RemoteConfigValueType { Bool = 0, Long = 1, String = 2 }
