/*
 * Drives pools of list views through a reactive item array: a test sets the items, Shown steps the
 * host and reads back the view names, and Entry supplies templates whose setup appends the item to
 * the name.
 */
using System.Collections.Immutable;
using Arbelo.core.reactive;
using static Nubosoft.Services.Utils.Ui.PooledItemsController;

namespace Mosswood.Utils.Tests;

public sealed class PooledItemsTests : IDisposable
{
    readonly HeadlessHost _host = new();
    readonly DisposableTracker _tracker = new();
    readonly SceneObject _list = new("List");
    readonly IRxRef<ImmutableArray<object>> _items = RxRef.A<ImmutableArray<object>>([]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ViewsLiveAsLongAsTheirListAndComeFromTheFirstTemplateThatFits()
    {
        // Order matters: "a" is both IComparable and string, and the IComparable entry comes
        // first, so it wins. Vector2.One fits no entry and is logged, yet the item after it is
        // still shown.
        SetupSimpleItemsPoolOf4(_items, Entry<bool>(), Entry<int>(), Entry<IComparable>(), Entry<string>(), _tracker);
        _items.value = ["a", 1, Vector2.One, true];
        Assert.Equal(["IComparable a", "Int32 1", "Boolean True"], Shown());
        Assert.Contains("Unexpected data type: <1", Assert.Single(_host.TakeErrors()));

        _items.value = [2];
        Assert.Equal(["Int32 2"], Shown());
        _tracker.Dispose();
        Assert.Empty(Shown());
        // The four children left are the templates, which Shown does not find.
        Assert.Equal(4, _list.Transform.Children.Count);
    }

    [Fact]
    public void WithOneTemplateAForeignItemEndsTheList()
    {
        SetupSimpleItemsPoolOf1(_items, Entry<int>(), _tracker);
        _items.value = [1, "a", 2];
        // The 2 would fit, but nothing after the foreign item is shown, unlike with four
        // templates.
        Assert.Equal(["Int32 1"], Shown());
        Assert.Contains("Unexpected data type: a", Assert.Single(_host.TakeErrors()));
    }

    EntryData<T> Entry<T>() =>
        TemplateEntrySameParent(default(T), _list.AddChild(typeof(T).Name).Add<CanvasGroup>(),
            (data, view, _) => view.Name += $" {data}");

    string[] Shown()
    {
        _host.Step();
        return [.. _list.FindAllInChildren<CanvasGroup>().Select(view => view.Name)];
    }
}
