using Arbelo.core.reactive;

namespace Nubosoft.Services.Bindings;

public static class AdsBinding
{
    /// <summary>Whether an advert service is initialised and enabled.</summary>
    public static IRxRef<bool> isInitializedAndEnabledRx => field ??= RxRef.A(false);
}
