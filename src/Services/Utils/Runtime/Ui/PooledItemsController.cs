using System.Collections.Immutable;
using Arbelo.core.reactive;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils.Ui;

/// <summary>Shows a reactive list as copies of templates. Every change destroys all the views and makes them anew.</summary>
public static class PooledItemsController
{
    /// <summary>How items of one type are shown.</summary>
    public sealed class EntryData<T>(Action disableTemplate, Action<T, ITracker> setup)
    {
        public readonly Action disableTemplate = disableTemplate;
        public readonly Action<T, ITracker> setup = setup;
    }

    /// <param name="example">Only fixes the type.</param>
    public static EntryData<TData> TemplateEntry<TData, TTemplate>(
        TData? example, TTemplate template, Transform? parent, Action<TData, TTemplate, ITracker> setup) where TTemplate : Component =>
        new(() => template.SceneObject.SetActive(false), (data, tracker) =>
        {
            var view = template.Copy(parent);
            var viewObject = view.SceneObject;
            viewObject.SetActive(true);
            setup(data, view, tracker);
            tracker.Track(viewObject.Destroy);
        });

    public static EntryData<TData> TemplateEntrySameParent<TData, TTemplate>(
        TData? example, TTemplate template, Action<TData, TTemplate, ITracker> setup) where TTemplate : Component =>
        TemplateEntry(example, template, template.Transform.Parent, setup);

    /// <summary>An item of another type is an exception, and ends the list.</summary>
    public static void SetupSimpleItemsPoolOf1<TBase, T1>(
        IRxVal<ImmutableArray<TBase>> datasRx, EntryData<T1> template1, ITracker tracker) where T1 : TBase
    {
        template1.disableTemplate();
        ShowEach(datasRx, tracker, (data, views) =>
        {
            if (!TryShow(template1, data, views))
                throw new InvalidOperationException(Unexpected(data));
        });
    }

    /// <summary>The first entry that fits shows an item; one that fits none is logged and skipped.</summary>
    public static void SetupSimpleItemsPoolOf4<TBase, T1, T2, T3, T4>(
        IRxVal<ImmutableArray<TBase>> datasRx,
        EntryData<T1> template1, EntryData<T2> template2, EntryData<T3> template3, EntryData<T4> template4, ITracker tracker)
        where T1 : TBase where T2 : TBase where T3 : TBase where T4 : TBase
    {
        template1.disableTemplate();
        template2.disableTemplate();
        template3.disableTemplate();
        template4.disableTemplate();
        ShowEach(datasRx, tracker, (data, views) =>
        {
            if (!TryShow(template1, data, views) && !TryShow(template2, data, views)
                && !TryShow(template3, data, views) && !TryShow(template4, data, views))
                Log.Error(Unexpected(data));
        });
    }

    static void ShowEach<TBase>(IRxVal<ImmutableArray<TBase>> datasRx, ITracker tracker, Action<TBase, ITracker> show) =>
        datasRx.SubscribeWithSubTracker(tracker, (datas, views) =>
        {
            foreach (var data in datas)
                show(data, views);
        });

    static bool TryShow<T>(EntryData<T> entry, object? data, ITracker views)
    {
        if (data is not T item)
            return false;
        entry.setup(item, views);
        return true;
    }

    static string Unexpected(object? data) => $"Unexpected data type: {data}";
}
