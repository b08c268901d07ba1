/*
 * Builds composite handles over existing ones. The results hold the given subscriptions rather
 * than registering anything new, so ending a composite ends its parts.
 */
namespace Arbelo.core.reactive;

/// <summary>Ways to combine subscriptions.</summary>
public static class SubscriptionExts
{
    public static ISubscription AndThen(this ISubscription sub, Action action) => new AndThenSubscription(sub, action);

    public static ISubscription Join(this ISubscription sub1, ISubscription sub2) => new JoinedSubscription(sub1, sub2, null);

    /// <summary>
    /// A call with exactly one other handle binds to the overload above, which allocates no array.
    /// </summary>
    public static ISubscription Join(this ISubscription sub, params ISubscription[] other) => sub.JoinEnum(other);

    public static ISubscription JoinEnum(this ISubscription sub, IEnumerable<ISubscription> others) =>
        new JoinedSubscription(sub, null, [.. others]);

    public static ISubscription JoinSubscriptions(this IEnumerable<ISubscription> subscriptions)
    {
        // Copied once, so a lazy sequence is not run twice, for the count and for the parts.
        var parts = subscriptions.ToArray();
        return parts.Length == 0 ? Subscription.Empty : new JoinedSubscription(null, null, parts);
    }
}
