/*
 * Builds the C# text of the stream zips for one number of sources. The generated methods rest on
 * each other: ZipObservable and ZipSubscribeWithSubTracker both call ZipSubscribe, which holds the
 * latest values and decides when to call the handler. Which of them take caller parameters depends
 * on the number of sources, so the signatures and the calls between them have to change together.
 */
namespace Mosswood.ZipGenerator;

/// <summary>The zips of streams: silent until every source has delivered, then one call for each event of any of them.</summary>
static class StreamZips
{
    // A fixed description of each overload, the same wherever it is built, for its handler's tracker and the zip it calls.
    const string Maker = "\"ZipSubscribeWithSubTracker\"";
    const string MakerFile = "\"./External/Services/Utils/Runtime/Functional/Reactive/ObservableOps.transformed\"";
    /// <summary>
    /// Indexed by the number of sources less 2, so it covers 2 to 7; another number throws.
    /// </summary>
    static readonly int[] MakerLines = [62, 138, 227, 331, 448, 580];

    public static string Members(Sources n)
    {
        var types = n.Each("TA#");
        var sources = n.Each("IRxObservable2<TA#> a#Src");
        var values = n.Each("a#");
        var subscribeCaller = n.Count is 3 or 4 or 7 ? Sources.CallerParameters : "";
        var subTrackerCaller = n.Count is 4 or 7 ? "" : Sources.CallerParameters;
        var makerLine = MakerLines[n.Count - 2];
        var handOnCaller = subscribeCaller == "" ? "" : $", {Maker}, {MakerFile}, {makerLine + 2}";

        // Double braces insert text here, and single ones belong to the generated code. With two
        // streams, a first delivery of 1 calls nothing, 2 from the other calls onEvent(1, 2), and
        // 3 from the first then calls onEvent(3, 2). Notify joins its tests with &&, which also
        // assures the compiler that every value is assigned before the call. The sub-tracker is
        // disposed before onChange, so what the last call tracked is released before the next call
        // adds its own.
        return $$"""
                /// <summary>Calls the handler with the latest value of each stream, once all of them have delivered.</summary>
                public static ISubscription ZipSubscribe<{{types}}>(
                    this {{sources}}, ITracker tracker, Action<{{types}}> onEvent{{subscribeCaller}})
                {
                    {{n.Each("Option<TA#> prevValue# = default;", " ")}}
                    return SubscriptionExts.JoinSubscriptions(
                        [{{n.Each("a#Src.Subscribe(tracker, a => { prevValue# = Some.a(a); Notify(); })")}}]);

                    void Notify()
                    {
                        if ({{n.Each("prevValue#.ValueOut(out var a#)", " && ")}}) onEvent({{values}});
                    }
                }

                /// <summary>A stream of the zipper's results. It forgets the latest values whenever it detaches.</summary>
                public static IRxObservable2<TR> ZipObservable<{{types}}, TR>(this {{sources}}, Func<{{types}}, TR> zipper) =>
                    new Observable<TR>(emit => ZipSubscribe(
                        {{n.Each("a#Src")}}, NoOpDisposableTracker.instance, ({{values}}) => emit(zipper({{values}}))));

                /// <summary>As ZipSubscribe, with a tracker for the handler that is emptied before every call.</summary>
                public static ISubscription ZipSubscribeWithSubTracker<{{types}}>(
                    this {{n.Each("IRxObservable2<TA#> observable#")}},
                    ITracker tracker, Action<{{types}}, ITracker> onChange{{subTrackerCaller}})
                {
                    var subTracker = new DisposableTracker({{Maker}}, {{MakerFile}}, {{makerLine}});
                    tracker.Track(subTracker);
                    return ZipSubscribe({{n.Each("observable#")}}, tracker, ({{values}}) =>
                    {
                        subTracker.Dispose();
                        onChange({{values}}, subTracker);
                    }{{handOnCaller}});
                }
            """;
    }
}
