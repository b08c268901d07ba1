using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>One typed setting that outlives the run. Subscribers hear only of the writes made through this very object.</summary>
public interface IStoredValue<SourceT> : IRxRef<SourceT>
{
    /// <summary>Reads the store; gives the default when it holds nothing, or nothing readable.</summary>
    SourceT Get();

    /// <summary>Writes and saves at once, unless the value equals what <see cref="Get"/> gives.</summary>
    void Set(SourceT value);
}

/// <summary>The entries of one kind in the stored settings.</summary>
public interface ILocalStorage<StoreT>
{
    void Set(string key, StoreT a);
    Option<StoreT> Get(string key);
}

sealed class StoredValue<SourceT, StoreT>(
    string key, SourceT defaultValue, ISerializer<SourceT, StoreT> rw, ILocalStorage<StoreT> localStorage) : IStoredValue<SourceT>
{
    Option<IRxRef<SourceT>> _maybeRxRef;

    IRxRef<SourceT> rxRef
    {
        get
        {
            if (_maybeRxRef.isNone) _maybeRxRef = Some.a(RxRef.A(Get()));
            return _maybeRxRef.unsafeGet;
        }
    }

    public SourceT Get()
    {
        if (!localStorage.Get(key).ValueOut(out var stored)) return defaultValue;
        if (rw.Read(stored).ValueOut(out var read)) return read;

        Log.Error($"Error parsing: key={key}, result={stored}. Falling back to default value.");
        return defaultValue;
    }

    public void Set(SourceT value)
    {
        if (EqualityComparer<SourceT>.Default.Equals(Get(), value)) return;

        localStorage.Set(key, rw.Write(value));
        if (_maybeRxRef.ValueOut(out var cell)) cell.value = value;
    }

    public SourceT value
    {
        get => Get();
        set => Set(value);
    }

    public ISubscription SubscribeWithoutEmit(ITracker tracker, Action<SourceT> onEvent) =>
        rxRef.SubscribeWithoutEmit(tracker, onEvent);

    public void Subscribe_UseExtensionMethodInstead(ITracker tracker, Action<SourceT> onEvent, out ISubscription subscription) =>
        rxRef.Subscribe_UseExtensionMethodInstead(tracker, onEvent, out subscription);

    public int subscriberCount => rxRef.subscriberCount;
    public Option<object> maybeSubscribeToSource => rxRef.maybeSubscribeToSource;
    public RxVersion version => rxRef.version;
}
