/*
 * Checks the helpers that walk, search and rescale a tree of scene objects. Build makes one small
 * tree of marks, and Visited turns a walk into a string of names, so that an expected string
 * states which marks were reached, in which order and how often. Every test creates its host
 * first, because Build adds its objects to that host's scene.
 */
using Exts;
using Nubosoft.Services.Utils;
using Helpers = Nubosoft.Services.Utils.Misc;

namespace Mosswood.Utils.Tests;

public class HierarchyTests
{
    sealed class Mark : AdvancedBehaviour;

    sealed class Scope : Behaviour;

    /// <summary>A (B (X), C (D), X): each carries a mark, A and B are scopes, and C is inactive.</summary>
    static (Mark a, Mark b, Mark deepX, Mark d) Build()
    {
        static Mark Make(string name, Node? parent = null) => new SceneObject(name, parent).Add<Mark>();
        // Creation order is sibling order: B and C come before the second X, which is made last
        // and so ends the walks from the root.
        Mark a = Make("A"), b = Make("B", a), c = Make("C", a), deepX = Make("X", b), d = Make("D", c);
        Make("X", a);
        a.SceneObject.Add<Scope>();
        b.SceneObject.Add<Scope>();
        c.SceneObject.SetActive(false);
        return (a, b, deepX, d);
    }

    static string Visited(Action<ComponentRunnerDelegate<Mark>.Run> run)
    {
        var names = "";
        run(mark => names += mark.Name);
        return names;
    }

    [Fact]
    public void EachRunnerReachesItsOwnPartOfTheTree()
    {
        using var host = new HeadlessHost();
        var (a, _, deepX, d) = Build();

        Assert.Equal("A", Visited(a.Run));
        Assert.Equal("ABXX", Visited(a.RunChilds));
        Assert.Equal("ABXCDX", Visited(f => Helpers.RunChilds(a, f, includeInactive: true)));
        // B has a Scope of its own, so B and the X beneath it are left out. The inactive C and its
        // D are included here.
        Assert.Equal("ACDX", Visited(a.RunChildsObjectScope<Mark, Scope>));
        // The start is visited twice, once as itself and once as the first step of the upward
        // walk. D sits under the inactive C, so by default that second visit and C drop out, which
        // leaves DA instead of DDCA.
        Assert.Equal("XXBA", Visited(deepX.RunParent));
        Assert.Equal("DA", Visited(d.RunParent));
        Assert.Equal("DDCA", Visited(f => Helpers.RunParent(d, f, includeInactive: true)));
        Assert.Equal("B", Helpers.GetParentObject<Scope>(deepX.Transform)?.Name);
    }

    [Fact]
    public void RunAllPassesOverInactiveRootsUnlessAsked()
    {
        // An empty first scene leaves no other objects that a run over all roots could meet.
        using var host = new HeadlessHost(new() { FirstScene = "Empty", Scenes = { ["Empty"] = _ => { } } });
        Build();
        new SceneObject("Z").Add<Mark>().SceneObject.SetActive(false);

        Assert.Equal("ABXX", Visited(f => Helpers.RunAll(f)));
        Assert.Equal("ABXCDXZ", Visited(f => Helpers.RunAll(f, includeInactive: true)));
    }

    [Fact]
    public void NestedRunsOfOneTypeNeedTheCopy()
    {
        using var host = new HeadlessHost();
        var (a, b, _, _) = Build();
        // For each mark visited, the added handler starts a second run over the same component
        // type. Without the copy, the inner run changes the list that the outer one is still
        // walking, which throws.
        string Nested(bool createCopy) =>
            Visited(f => Helpers.RunChilds<Mark>(a, f + (_ => b.RunChilds<Mark>(_ => { })), createCopy));

        Assert.Equal("ABXX", Nested(createCopy: true));
        Assert.Throws<InvalidOperationException>(() => Nested(createCopy: false));
    }

    [Fact]
    public void ADestroyedStartGivesNothing()
    {
        using var host = new HeadlessHost();
        var (a, b, _, _) = Build();
        // Taken before the destruction, to have a dead transform to pass on below.
        var place = b.Transform;
        b.SceneObject.DestroyNow();

        Assert.Equal("", Visited(b.Run) + Visited(b.RunChilds) + Visited(b.RunParent));
        Assert.Null(Helpers.GetChildTransforms(place));
        Assert.False(a.Transform.IsParentOf(place));
        // The extension calls above pass over a destroyed component silently, but this static form
        // logs an error.
        Helpers.Run(b, _ => Assert.Fail("There is no component to run on."), typeof(Mark));
        Assert.Equal(["component == null on static run"], host.TakeErrors());
    }

    [Fact]
    public void OneSearchGoesWideAndTheOtherDeep()
    {
        using var host = new HeadlessHost();
        var root = Build().a.Transform;

        // The wide search meets the X directly under A first, the deep one the X inside B. D lies
        // no deeper than that X but under the inactive C, and the second search does not find it.
        Assert.Equal("A/X", Helpers.FindDeepChild(root, "X")?.DebugPath());
        Assert.Equal("A/B/X", Helpers.FindByName(root, "X")?.DebugPath());
        Assert.Equal("A/C/D", Helpers.FindDeepChild(root, "D")?.DebugPath());
        Assert.Null(Helpers.FindByName(root, "D"));
    }

    [Fact]
    public void ScalesAcrossParents()
    {
        using var host = new HeadlessHost();
        Transform parent = new SceneObject("Parent").Transform, child = new SceneObject("Child").Transform;
        parent.LocalScale = new(2, 4, 1);
        child.Position = new(2, 4, 0);

        child.SetParentAdvanced(parent, keepLocalScale: true);
        // World position (2, 4, 0) divided by the parent's scale gives (1, 1, 0), while the local
        // scale is kept at one.
        Assert.Equal((new Vector3(1, 1, 0), Vector3.One), (child.LocalPosition, child.LocalScale));
        // Under a parent scaled (2, 4, 1) this takes a local scale of (1.5, 0.5, 1).
        Helpers.SetGlobalScale(child, new(3, 2, 1));
        Assert.Equal(new Vector3(3, 2, 1), child.WorldScale);
    }
}
