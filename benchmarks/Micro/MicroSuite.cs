using System.Reflection;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Perfolizer.Horology;

namespace Mosswood.Benchmarks.Micro;

/// <summary>Runs this project's BenchmarkDotNet classes. Each is timed, and held to the limits that it is marked with.</summary>
sealed class MicroSuite : ISuite
{
    public string Name => "micro";

    public IEnumerable<Figure> Measure(string[] options)
    {
        var log = new AccumulationLogger();
        var config = ManualConfig.CreateEmpty()
            .AddJob(Job.ShortRun
                .WithToolchain(InProcessEmitToolchain.Instance)
                .WithIterationTime(TimeInterval.FromMilliseconds(100))
                .WithIterationCount(8))
            .AddColumnProvider(BenchmarkDotNet.Columns.DefaultColumnProviders.Instance)
            .AddDiagnoser(MemoryDiagnoser.Default)
            .AddExporter(BenchmarkDotNet.Exporters.MarkdownExporter.GitHub)
            .AddLogger(log)
            .WithArtifactsPath(Repository.Artifact("micro"));

        var figures = BenchmarkSwitcher.FromAssembly(typeof(MicroSuite).Assembly)
            .Run(options.Length > 0 ? options : ["--filter", "*"], config)
            .SelectMany(Figures)
            .ToList();
        if (figures.Count == 0 || figures.Exists(figure => double.IsNaN(figure.Measured))) Console.Error.WriteLine(log.GetLog());
        return figures;
    }

    static IEnumerable<Figure> Figures(Summary summary)
    {
        if (summary.HasCriticalValidationErrors) yield return new Figure(summary.Title, double.NaN, "");

        foreach (var benchmark in summary.BenchmarksCases)
        {
            var (type, method) = (benchmark.Descriptor.Type, benchmark.Descriptor.WorkloadMethod);
            var name = $"{type.Name}.{method.Name} {benchmark.Parameters.DisplayInfo}".TrimEnd();
            yield return new Figure(name, Time(benchmark), "ns");

            if (method.IsDefined(typeof(AllocatesNothingAttribute)) || type.IsDefined(typeof(AllocatesNothingAttribute)))
            {
                // The diagnoser hears other threads too, so it is reported, and the limit is held against this thread's own bytes.
                var diagnosed = summary[benchmark]?.GcStats.GetBytesAllocatedPerOperation(benchmark) ?? 0;
                yield return new Figure($"{name} allocates, by the memory diagnoser", diagnosed, "B");

                // One that failed while it was timed would only throw again here.
                var bytes = double.IsNaN(Time(benchmark)) ? double.NaN : Allocations.Count(benchmark.Descriptor);
                yield return new Figure($"{name} allocates, in {Allocations.Calls} calls", bytes, "B", Limit: 0);
            }

            // A filter may have left the baseline out.
            if (method.GetCustomAttribute<AtMostTimesBaselineAttribute>() is { } limit
                && summary.GetBaseline(summary.GetLogicalGroupKey(benchmark)) is { } baseline)
            {
                var against = baseline.Descriptor.WorkloadMethod.Name;
                yield return new Figure($"{name} / {against}", Time(benchmark) / Time(baseline), "x", limit.Ratio);
            }
        }

        // The median, since other work on the machine only ever adds time.
        double Time(BenchmarkCase benchmark) => summary[benchmark]?.ResultStatistics?.Median ?? double.NaN;
    }
}
