namespace Nubosoft.Services.Utils;

/// <summary>A value computed on its first read. When the function throws, the next read tries again.</summary>
public sealed class LazyInitializer<T>(Func<T> initFunc)
{
    readonly Func<T> _initializationFunc = initFunc;
    T _initializedObject = default!;

    /// <summary>True already while the function runs, so that a read from inside it gives the default and ends.</summary>
    public bool isInitialized { get; private set; }

    public T value
    {
        get
        {
            if (isInitialized) return _initializedObject;

            isInitialized = true;
            try
            {
                return _initializedObject = _initializationFunc();
            }
            catch
            {
                isInitialized = false;
                throw;
            }
        }
    }

    /// <summary>A lazy value over the same function that has not been computed yet.</summary>
    public LazyInitializer<T> DeepCopy() => new(_initializationFunc);

    public IEnumerable<string> GetDiff(LazyInitializer<T>? other) => [];
}
