/*
 * Checks two JSON mappings against one Animal class: PlainJson, which sees public fields under
 * their exact names, and JsonReader, which is lenient until it is given its Strict option.
 */
using System.Text.Json;

namespace Mosswood.Engine.Tests;

public class JsonTests
{
    public class Animal
    {
        public string Name = "nameless";
        public int[]? Legs;

        public int Age { get; set; }
    }

    [Fact]
    public void ThePlainMappingKnowsOnlyPublicFields()
    {
        Assert.Equal("""{"Name":"\u00E9","Legs":[1,2]}""", PlainJson.Write(new Animal { Legs = [1, 2], Name = "é", Age = 3 }));

        // "name" differs from Name in case and Age is a property, so both keep their initial
        // values, while the unknown Wings is skipped.
        var read = PlainJson.Read<Animal>("""{"name": "Owl", "Legs": [2], "Age": 3, "Wings": {}}""");
        Assert.Equal(("nameless", 2, 0), (read.Name, read.Legs![0], read.Age));
        Assert.All(["", "null", "[]", "<html>", "Key,English"],
            text => Assert.Throws<JsonException>(() => PlainJson.Read<Animal>(text)));
    }

    [Fact]
    public void TheReaderForgivesAnUnknownMemberUnlessItIsStrict()
    {
        // Holds a lower-case name, a comment, a quoted number and a trailing comma; under Strict
        // the error must name Wings.
        const string Text = """{"name": "Owl", /* at night */ "Age": "3", "Wings": 2,}""";
        var read = JsonReader.Read<Animal>(Text)!;
        Assert.Equal(("Owl", 3), (read.Name, read.Age));
        Assert.Contains("Wings", Assert.Throws<JsonException>(() => JsonReader.Read<Animal>(Text, JsonReader.Strict)).Message);
    }
}
