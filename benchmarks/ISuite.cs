namespace Mosswood.Benchmarks;

/// <summary>A group of measurements. Every class of this project that implements it is found and run.</summary>
interface ISuite
{
    /// <summary>The word that selects it on the command line.</summary>
    string Name { get; }

    /// <param name="options">The command line from its first dash on.</param>
    IEnumerable<Figure> Measure(string[] options);
}
