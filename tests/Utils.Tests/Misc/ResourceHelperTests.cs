/*
 * Checks how JSON resources are loaded and parsed, and how a listing of resource files is built,
 * saved and read back. Resources come either from a catalog in memory or from a temporary folder
 * given to the host, and both must be set up before the host is created. Listing opens the
 * protected parts of its base class to the tests.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nubosoft.Services.Utils;
using static Nubosoft.Services.Utils.Utils;

namespace Mosswood.Utils.Tests;

public class ResourceHelperTests
{
    public class Animal
    {
        public string? Name;
    }

    sealed class Listing() : ResourcesListingManagerBase<Listing>("Data", "Listing.json")
    {
        public void Rebuild(string root)
        {
            BuildList(root, "*.json");
            Save();
        }

        public string FolderOf(string name) => GetPath(name);
    }

    /// <summary>
    /// An unknown member and a JSON null both count as failures here. A null text leaves the
    /// resource out of the catalog, so loading it fails instead.
    /// </summary>
    [Theory]
    [InlineData("""{"Name": "Owl"}""", "Owl")]
    [InlineData("""{"Name": "Owl", "Wings": 2}""", nameof(JsonException))]
    [InlineData("null", nameof(JsonException))]
    [InlineData(null, nameof(FileNotFoundException))]
    public void AResourceParsesStrictlyIntoARecordOrAFailure(string? text, string outcome)
    {
        var catalog = new Catalog();
        if (text is not null)
            catalog.Resources["Animal"] = () => new TextResource("Animal", text);
        using var host = new HeadlessHost(catalog);
        Assert.Equal(outcome,
            LoadAndParseResource<Animal>("Animal").Fold(failure => failure.GetType().Name, animal => animal.Name));
    }

    [Fact]
    public void TheJsonShortcutsIgnoreUnknownMembersButRefuseNullForAValueType()
    {
        const string Text = """{"Name": "Owl", "Wings": 2}""";
        var tree = JsonNode.Parse(Text);
        // The same extra member that fails a resource above is ignored by these three.
        Assert.All(
            [FastJson.DeserializeObjectFaster<Animal>(Text), tree.ToObjectFaster<Animal>(), tree.ToObjectFasterComplex<Animal>()],
            animal => Assert.Equal("Owl", animal!.Name));
        Assert.Throws<JsonException>(() => FastJson.DeserializeObjectFaster<int>("null"));
    }

    /// <summary>
    /// A trailing slash on the root must not change the stored paths.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("/")]
    public void AListingIsBuiltFromAFolderTreeAndReadBackInTheNextRun(string rootEnding)
    {
        using var install = new TemporaryFolder();
        var options = new HostOptions { ResourceFolder = $"{install.Path}/Resources" };
        var root = $"{options.ResourceFolder}/Data";
        Directory.CreateDirectory($"{root}/birds/night");
        // The listing file already exists, since creating the component loads it and a missing one
        // is an error. It is left out of its own list, and notes.txt does not match the pattern.
        foreach (var file in new[] { "Listing.json", "ežys.json", "owl.json", "birds/notes.txt", "birds/night/owl.json" })
            File.WriteAllText($"{root}/{file}", "{}");

        using (new HeadlessHost(options: options))
            new SceneObject("Listing").Add<Listing>().Rebuild(root + rootEnding);
        // Two files are named owl.json but a name has one entry, and the one in the subfolder is
        // kept. Paths are folders relative to the root.
        Assert.Equal(
            """{"Values":[{"Name":"e\u017Eys.json","Path":""},{"Name":"owl.json","Path":"birds/night"}]}""",
            File.ReadAllText($"{root}/Listing.json"));

        // The first host is gone by now, so this one has to read the saved file. A name that is
        // not listed gives an empty folder.
        using var host = new HeadlessHost(options: options);
        new SceneObject("Listing").Add<Listing>();
        Assert.Equal(("birds/night", ""), (Listing.Instance.FolderOf("owl.json"), Listing.Instance.FolderOf("notes.txt")));
    }

    [Fact]
    public void AMissingListingFailsTheCreationAfterTheInstanceIsSet()
    {
        using var host = new HeadlessHost();
        // The failed load is logged rather than thrown, so Add still returns the component.
        Assert.Same(new SceneObject("Listing").Add<Listing>(), Listing.Instance);
        Assert.Contains("Data/Listing", Assert.Single(host.TakeErrors()));
    }
}
