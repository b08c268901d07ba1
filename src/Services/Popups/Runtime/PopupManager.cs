/*
 * Holds the popup now showing in one reactive ref and shows or closes it through its wrapper. A
 * new request first hides the current popup without giving it a result, then shows the new one and
 * publishes it. When the new one has its final result, the ref goes back to the displaced popup,
 * which is shown again. Displaced popups are remembered just by these subscriptions, which nest
 * like a stack. Callers can pass a wrapper, a template to copy, or a PopupType.
 */
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Popups;

/// <summary>Shows one modal popup at a time. One that is displaced by another comes back when that has its result.</summary>
public sealed partial class PopupManager : InstanceBehaviour<PopupManager>
{
    /// <summary>
    /// A new value also needs a branch in ShowPopup, which throws for a value it does not know.
    /// </summary>
    public enum PopupType { NoInternet = 0 }

    internal SceneObject _noInternetError = null!;
    internal Button _background = null!;
    /// <summary>
    /// Services sets it after copying this manager's template. Without it, popups meant for camera
    /// space are mounted under this object instead.
    /// </summary>
    public Transform? maybeCameraScreenSpaceParent;

    readonly IRxRef<Option<IPopupHandler>> _maybeCurrentPopupRx = RxRef.A(Option.None<IPopupHandler>());

    public Option<IPopupHandler> maybeCurrentPopup => _maybeCurrentPopupRx.value;
    public IRxVal<Option<IPopupHandler>> maybeCurrentPopupRx => _maybeCurrentPopupRx;
    public Button background => _background;

    /// <summary>A new wrapper at every read.</summary>
    public PopupWrapper<Unit> NoInternetPopup => SimpleSceneObjectBasedPopup(_noInternetError, this);

    /// <summary>Completes when the popup has been closed.</summary>
    public async Task ShowPopup(PopupType popupType)
    {
        // Kept in a local because NoInternetPopup builds a new wrapper at each read: the wrapper
        // awaited below has to be the one that was shown.
        var popup = popupType == PopupType.NoInternet ? NoInternetPopup : throw new UnexpectedCaseException(popupType);
        ShowPopupNewSystem(popup);
        await popup.finalResultFuture.ToAsyncTask();
    }

    public void ShowPopupNewSystem<Result>(PopupWrapper<Result> newPopup)
    {
        // Captured per call, which is what makes nesting work. If A is showing and B and then C
        // are opened, B's call holds A and C's call holds B, so C's result brings back B, and B's
        // result brings back A.
        var displaced = maybeCurrentPopup;
        if (displaced.ValueOut(out var current))
        {
            Log.Debug($"PopupManager: Schedule showing popup: {newPopup.debugName}. Now closing: {current.debugName}");
            // The new popup waits until the old one has finished closing. The old one's final
            // result stays open, so whoever awaits it goes on waiting until it is shown again and
            // answered.
            current.DisableTemporarily().Subscribe(_ => Show());
        }
        else
        {
            Log.Debug($"PopupManager: Showing popup: {newPopup.debugName}");
            Show();
        }

        void Show()
        {
            newPopup.ShowPopup();
            _maybeCurrentPopupRx.value = Some.a<IPopupHandler>(newPopup);
            // Subscribed after the ref is set: a popup that closed itself while being shown
            // already has its result, and this then runs at once. The other way round, the
            // finished popup would be left as the current one.
            newPopup.finalResultFuture.Subscribe(_ =>
            {
                _maybeCurrentPopupRx.value = displaced;
                displaced.IfSome(static popup => popup.ShowPopup());
            });
        }
    }

    /// <summary>Shows a copy of a template, which is destroyed once it has given its result.</summary>
    public IFuture<Result> ShowPopupNewSystemInstantiate<Result, Backing>(
        Backing popupTemplate, Func<Backing, PopupWrapper<Result>> createInstance, bool useCameraScreenSpace)
        where Backing : Component
    {
        var parent = useCameraScreenSpace && maybeCameraScreenSpaceParent.Exists() ? maybeCameraScreenSpaceParent : Transform;
        var copy = popupTemplate.Copy(parent);
        var (copyObject, popup) = (copy.SceneObject, createInstance(copy));
        ShowPopupNewSystem(popup);
        // Tied to the final result and not to hiding, so a copy that is displaced for a while
        // survives to be shown again.
        popup.finalResultFuture.Subscribe(_ => copyObject.Destroy());
        return popup.finalResultFuture;
    }

    /// <summary>A template that is not among the resources is logged, and gives the type's default at once.</summary>
    public IFuture<Result> ShowPopupNewSystemInstantiate<Result, Backing>(
        string popupTemplateName, Func<Backing, PopupWrapper<Result>> createInstance, bool useCameraScreenSpace)
        where Backing : Component
    {
        if (Resources.Load<SceneObject>(popupTemplateName) is { } template)
            return ShowPopupNewSystemInstantiate(template.Get<Backing>(), createInstance, useCameraScreenSpace);
        Log.Error($"Template not found in resources: {popupTemplateName}");
        return Future.CreateCompleted<Result>(default!);
    }

    /// <summary>
    /// None when no popup is current. Closing gives the default result, which in turn brings back a
    /// displaced popup.
    /// </summary>
    public Option<IFuture<Unit>> CloseCurrentPopup() => maybeCurrentPopup.Map(static popup => popup.CloseWithoutResult());

    public void SetBgActive(bool value) => _background.SceneObject.SetActive(value);

    protected override void OnCreated()
    {
        base.OnCreated();
        DisableAll();
    }

    /// <summary>A popup that appears and goes at once, and that a click on the background closes.</summary>
    static PopupWrapper<Unit> SimpleSceneObjectBasedPopup(SceneObject go, PopupManager pm)
    {
        return new(
            go.Name,
            hideInstantly: () => SetShown(false),
            show: (trackerWhileVisible, closePromise) =>
            {
                SetShown(true);
                // The wrapper ends this tracker when the popup goes and passes a new one at the
                // next showing, so a popup that comes back listens for clicks afresh.
                pm.background.Clicked.ToRxObservable(trackerWhileVisible).ToFuture().Subscribe(closePromise);
                return Future.CreateCompleted(Unit._);
            },
            closeWithResult: static _ => Future.CreateCompleted(Unit._),
            defaultResult: Unit._);

        void SetShown(bool shown)
        {
            go.SetActive(shown);
            pm.SetBgActive(shown);
        }
    }

    void DisableAll()
    {
        _noInternetError.SetActive(false);
        SetBgActive(false);
    }
}
