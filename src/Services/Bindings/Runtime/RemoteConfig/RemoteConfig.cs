/*
 * Serves configuration from the shipped records alone. LoadDefaultConfig turns the records into a
 * dictionary of boxed values by key, and Get picks a value out by key and type. ImplWithoutRemote
 * wraps those lookups in one ConfigValue per type, with the same function behind the local,
 * unreliable and remote reads. Its two futures are complete from the start, so waiting code goes
 * on at once.
 */
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Bindings;

public static partial class RemoteConfig
{
    /// <summary>
    /// Filled only while the app runs; outside that, each read of instance loads the records
    /// afresh.
    /// </summary>
    static IRemoteConfig? _instance;

    /// <summary>Throws when the shipped records are malformed; the next read then tries again.</summary>
    public static IRemoteConfig instance => App.IsRunning ? _instance ??= new ImplWithoutRemote() : new ImplWithoutRemote();

    /// <summary>Serves the shipped records and fetches nothing: every remote read has the local value at once.</summary>
    public sealed class ImplWithoutRemote : IRemoteConfig
    {
        /// <summary>
        /// The initializer of defaultValues has run before this body, so the lookups have their
        /// data from the first call.
        /// </summary>
        public ImplWithoutRemote() => (string_, bool_, long_) = (Serve(GetString), Serve(GetBool), Serve(GetLong));

        public LocalConfigValues defaultValues { get; } = LocalConfigValues.LoadDefaultConfig();
        public ConfigValue<string> string_ { get; }
        public ConfigValue<bool> bool_ { get; }
        public ConfigValue<long> long_ { get; }
        /// <summary>
        /// None tells callers that no remote values came.
        /// </summary>
        public IFuture<Option<IRemoteValues>> remoteFetched { get; } = Future.CreateCompleted(Option.None<IRemoteValues>());
        public IFuture<Unit> initialized { get; } = Future.CreateCompleted(Unit._);

        public Option<string> GetString(string key) => defaultValues.GetString(key);
        public Option<bool> GetBool(string key) => defaultValues.GetBool(key);
        public Option<long> GetLong(string key) => defaultValues.GetLong(key);

        static ConfigValue<T> Serve<T>(Func<string, Option<T>> local) => new(local, local, key => Task.FromResult(local(key)));
    }

    public sealed class LocalConfigValues : IRemoteValues
    {
        /// <summary>
        /// Values are boxed as bool, long or string, so Get&lt;int&gt; finds nothing even for a
        /// Long record.
        /// </summary>
        readonly Dictionary<string, object?> values;

        LocalConfigValues(Dictionary<string, object?> values) => this.values = values;

        /// <summary>Throws for a key that is missing or comes twice.</summary>
        public static LocalConfigValues Create(RemoteConfigData data) =>
            new(data.m_Data.ToDictionary(record => record.Key!, ValueOf));

        public static LocalConfigValues LoadDefaultConfig() => Create(RemoteConfigData.LoadDefaultConfig());

        /// <summary>Absent also when the key holds a value of another type.</summary>
        public Option<T> Get<T>(string key) => values.GetValueOrDefault(key) is T value ? Some.a(value) : None._;

        /// <summary>
        /// Throws for a missing key or a value of another type, where Get gives None.
        /// </summary>
        public T GetUnsafe<T>(string key) => (T)values[key]!;

        public Option<string> GetString(string key) => Get<string>(key);
        public Option<bool> GetBool(string key) => Get<bool>(key);
        public Option<long> GetLong(string key) => Get<long>(key);

        static object? ValueOf(RemoteConfigKeyAndValue record) => (RemoteConfigValueType)record.Type switch
        {
            RemoteConfigValueType.Bool => record.BoolValue,
            RemoteConfigValueType.Long => record.LongValue,
            RemoteConfigValueType.String => record.StringValue,
            _ => throw new ArgumentOutOfRangeException(nameof(record), record, "Unknown type of value."),
        };
    }
}
