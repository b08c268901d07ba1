/*
 * Checks how a tree files entries under paths of letters, the order in which a visit walks it, and
 * how deep removal goes.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class TreeTests
{
    /// <summary>An entry's letters are its path; a branch's data tells which entry made it, and for which path.</summary>
    static Tree<string, char, string>.Root Build(params string[] entries) =>
        Tree.create(entries, entry => entry.Where(char.IsLetter), (entry, path) => $"{entry}:{string.Concat(path)}", None._);

    [Fact]
    public void WalksBranchesInOrderBeforeTheNodesOwnEntries()
    {
        var steps = new List<string>();
        string Step(string text, string result = "")
        {
            steps.Add(text);
            return result;
        }

        // Each node's callback returns a string that is handed down, so the results spell the
        // path, as in "/" then "/a" then "/ac". The repeated "a3" is visited once, and branch a
        // comes before b although "b1" was added first. Its data names "ac2", the first entry to
        // pass through it.
        Build("b1", "ac2", "a3", "a3", "4").visit<int, string>(
            0,
            (_, _) => Step("root", "/"),
            (_, result, _) => Step($"end {result}"),
            (segment, _, branch, parent) => Step($"branch {branch.data}", parent + segment),
            (_, _, _, result) => Step($"end {result}"),
            (entry, _, result) => Step($"{entry} in {result}"),
            default);

        Assert.Equal(
            [
                "root", "branch ac2:a", "branch ac2:ac", "ac2 in /ac", "end /ac", "a3 in /a", "end /a",
                "branch b1:b", "b1 in /b", "end /b", "4 in /", "end /",
            ],
            steps);
    }

    [Fact]
    public void RemovalReachesOneLevelDown()
    {
        var root = Build("1", "a2", "ab3");
        foreach (var entry in new[] { "1", "a2", "ab3" }) root.removeValue(entry);
        // "ab3" lies two branches down, under a and then b, so it survives and keeps its branches.
        Assert.Equal((1u, 0u, 1u), (root.nestedCount, root.valuesCount, root.branchesCount));
    }
}
