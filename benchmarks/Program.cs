using Mosswood.Benchmarks;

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
