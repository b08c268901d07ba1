using Mosswood.ArtBaker;

// Bakes every SVG file below one folder into another: NAME.art for the engine, and NAME.g.cs that names its parts.
// Reading SVG is slow and its library large, so the game itself never does.
var (sources, output) = (args[0], Directory.CreateDirectory(args[1]).FullName);
var bakerChanged = File.GetLastWriteTimeUtc(typeof(SvgDrawing).Assembly.Location);
var failed = false;

Parallel.ForEach(Directory.EnumerateFiles(sources, "*.svg", SearchOption.AllDirectories), source =>
{
    var name = Path.GetFileNameWithoutExtension(source);
    var baked = Path.Combine(output, name + ".art");
    if (File.GetLastWriteTimeUtc(baked) is var bakedAt && bakedAt > File.GetLastWriteTimeUtc(source) && bakedAt > bakerChanged)
        return;
    try
    {
        var drawing = new SvgDrawing(source);
        var bytes = drawing.Bake();
        File.WriteAllText(Path.Combine(output, name + ".g.cs"), PartNames.ClassFor(drawing));
        File.WriteAllBytes(baked, bytes);
    }
    catch (Exception exception)
    {
        Console.Error.WriteLine($"{source}: error ART1: {exception.Message}");
        failed = true;
    }
});
return failed ? 1 : 0;
