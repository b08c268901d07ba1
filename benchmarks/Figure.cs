namespace Mosswood.Benchmarks;

/// <summary>
/// One measurement, and the most that it may be. One without a limit is only reported; NaN means that it failed to run.
/// </summary>
sealed record Figure(string Name, double Measured, string Unit, double? Limit = null)
{
    public bool Missed => double.IsNaN(Measured) || Measured > Limit;

    public static void PrintTable(IReadOnlyList<Figure> figures)
    {
        var width = figures.Max(figure => figure.Name.Length);
        void Row(string name, string measured, string limit, string verdict) =>
            Console.WriteLine($"{name.PadRight(width)}  {measured,14}  {limit,14}  {verdict}".TrimEnd());

        Console.WriteLine();
        Row("figure", "measured", "limit", "");
        foreach (var figure in figures)
            Row(figure.Name, figure.Text(figure.Measured), figure.Text(figure.Limit), figure.Verdict);
    }

    string Verdict => Missed ? "MISSED" : Limit is null ? "" : "ok";

    string Text(double? number) => number is null ? "" : FormattableString.Invariant($"{number:0.##} {Unit}");
}
