/*
 * Gives callers a rating prompt that is never null; the one held here ignores every call.
 */
namespace Nubosoft.Services.Bindings;

/// <summary>A store's prompt for a rating.</summary>
public interface IRateAndReview
{
    void TryReview();
    void OnAdWatched();
    void OnSpecificPlayerActions();
    void TryReviewWithDelay();
}

public static class RateAndReview
{
    static IRateAndReview? _instance;

    /// <summary>
    /// The first read creates the no-op object, and later reads return that same one.
    /// </summary>
    public static IRateAndReview instance => _instance ??= new RateAndReviewNoOp();
}

public sealed class RateAndReviewNoOp : IRateAndReview
{
    public void TryReview() { }
    public void OnAdWatched() { }
    public void OnSpecificPlayerActions() { }
    public void TryReviewWithDelay() { }
}
