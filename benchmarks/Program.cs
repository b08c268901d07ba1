using System.Runtime.CompilerServices;
using Mosswood.Benchmarks;
using Mosswood.Desktop;

// The game's executable limits the C library's heaps as it loads, before any thread takes a heap of its own; the
// headless suites run the game in this process, so they start the same way.
RuntimeHelpers.RunModuleConstructor(typeof(Memory).Module.ModuleHandle);

var suites = typeof(ISuite).Assembly.GetTypes()
    .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(ISuite)))
    .Select(type => (ISuite)Activator.CreateInstance(type)!)
    .OrderBy(suite => suite.Name, StringComparer.Ordinal)
    .ToList();

var names = args.TakeWhile(arg => !arg.StartsWith('-')).ToList();
if (names.Find(name => !suites.Exists(suite => suite.Name == name)) is { } unknown)
{
    Console.Error.WriteLine($"No suite is called {unknown}. There are: {string.Join(", ", suites.Select(suite => suite.Name))}.");
    return 2;
}

var figures = suites
    .Where(suite => names.Count == 0 || names.Contains(suite.Name))
    .SelectMany(suite => suite.Measure(args[names.Count..]))
    .ToList();
if (figures.Count == 0)
{
    Console.Error.WriteLine("Nothing was measured.");
    return 2;
}

Figure.PrintTable(figures);
return figures.Exists(figure => figure.Missed) ? 1 : 0;
