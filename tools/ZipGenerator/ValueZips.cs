/*
 * Builds the C# text of the value zips for one number of sources. The generated Zip gives a
 * derived value that can be recomputed from its sources or set by their changes, and both ways
 * share one array of last seen versions. The generated ZipSubscribe keeps its own copy of each
 * value and passes them all to a handler.
 */
namespace Mosswood.ZipGenerator;

/// <summary>The zips of reactive values: into one derived value, or into one handler.</summary>
static class ValueZips
{
    public static string Members(Sources n)
    {
        var types = n.Each("A#");
        var sources = n.Each("IRxVal<A#> a#Src");

        // The source that changed gives the value it pushed; the others are read at that moment.
        string ZipHandler(int i) =>
            $$"""
                            a{{i}}Src.AttachToChanges(pushed =>
                            {
                                lastSeenVersions[{{i - 1}}] = a{{i}}Src.version;
                                setValue(zipper({{n.Each(j => j == i ? "pushed" : $"a{j}Src.value")}}));
                            }),
            """;

        // Sources count from 1 but versions from 0: with three sources, the handler of the second
        // sets lastSeenVersions[1], then calls zipper(a1Src.value, pushed, a3Src.value). The
        // version is noted before setValue runs. ZipSubscribe reads every value before it
        // subscribes and calls Notify once itself, since SubscribeWithoutEmit leaves out the first
        // call; later changes replace one value and pass the rest as last seen.
        return $$"""
                /// <summary>A value that is the zipper applied to the current values of the sources.</summary>
                public static IRxVal<R> Zip<{{types}}, R>(this {{sources}}, Func<{{types}}, R> zipper)
                {
                    IRxVersioned[] sources = [{{n.Each("a#Src")}}];
                    var lastSeenVersions = RxVal.RecomputeValue.GetLastSeenVersions(sources);
                    return new RxVal<R>(
                        Compute(),
                        RxVal.RecomputeValue.FromCompute(sources, lastSeenVersions, Compute),
                        setValue => SubscriptionExts.JoinSubscriptions(
                        [
            {{n.Each(ZipHandler, "\n")}}
                        ]));

                    R Compute() => zipper({{n.Each("a#Src.value")}});
                }

                /// <summary>Calls the handler with the values of the sources, now and at every change of any of them.</summary>
                public static ISubscription ZipSubscribe<{{types}}>(
                    this {{sources}}, ITracker tracker, Action<{{types}}> onEvent{{Sources.CallerParameters}})
                {
                    {{n.Each("var val# = a#Src.value;", " ")}}
                    ISubscription[] parts = [{{n.Each("a#Src.SubscribeWithoutEmit(tracker, a => { val# = a; Notify(); })")}}];
                    Notify();
                    return parts.JoinSubscriptions();

                    void Notify() => onEvent({{n.Each("val#")}});
                }
            """;
    }
}
