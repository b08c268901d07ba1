using Arbelo.core.async;
using Arbelo.core.reactive;
using Functional.Reactive;
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Popups;

public sealed partial class PopupManager
{
    public interface IPopupHandler
    {
        string debugName { get; }

        /// <summary>Closes the popup for good, with its default result. Completes when it is gone.</summary>
        IFuture<Unit> CloseWithoutResult();

        /// <summary>Hides the popup and leaves its result open, so that it can be shown again.</summary>
        IFuture<Unit> DisableTemporarily();

        void ShowPopup();
    }

    /// <summary>Runs one popup's showing and closing, and publishes its result.</summary>
    public sealed class PopupWrapper<Result> : IPopupHandler
    {
        public readonly IFuture<Result> finalResultFuture;

        readonly IPromise<Result> finalResultPromise;
        readonly Action hideInstantly;
        readonly Func<ITracker, Action<Result>, IFuture<Unit>> show;
        readonly Func<Option<Result>, IFuture<Unit>> closeWithResult;
        readonly Result defaultResult;
        Option<VisibleInstance> maybeVisibleInstance;

        /// <param name="show">Is given a tracker that ends when the popup goes, and the action that closes it.</param>
        /// <param name="closeWithResult">Is given the result, or none for a temporary hide.</param>
        public PopupWrapper(
            string debugName, Action hideInstantly, Func<ITracker, Action<Result>, IFuture<Unit>> show,
            Func<Option<Result>, IFuture<Unit>> closeWithResult, Result defaultResult)
        {
            (this.debugName, this.hideInstantly, this.show) = (debugName, hideInstantly, show);
            (this.closeWithResult, this.defaultResult) = (closeWithResult, defaultResult);
            finalResultFuture = Future.Create(out finalResultPromise);
        }

        public string debugName { get; }

        public void ShowPopup()
        {
            if (maybeVisibleInstance.isSome)
            {
                Log.Error($"Tried to open same popup twice! {this}");
                return;
            }

            var closeInvoked = Future.Create<Option<Result>>(out var closeInvokedPromise);
            var closeFinished = Future.Create<Option<Result>>(out var closeFinishedPromise);
            var trackerWhileVisible = new DisposableTracker();
            var finished = false;
            var longLived = ASync.behaviour.AsDisposableTracker();
            longLived.Track(trackerWhileVisible);

            hideInstantly();
            var shown = show(trackerWhileVisible, result => closeInvokedPromise.TryComplete(Some.a(result)));
            // Set before subscribing: a popup that closes itself inside `show` is finished within the next statement.
            maybeVisibleInstance = Some.a(new VisibleInstance(closeFinished, closeInvokedPromise));
            After(shown, _ => After(closeInvoked, result => After(closeWithResult(result), _ => Finish(result))));

            // A future that is already complete runs the action at once, which may finish the popup: its tracker is then
            // empty, and would be left holding this subscription when it is collected.
            void After<A>(IFuture<A> future, Action<A> action)
            {
                var subscription = future.Subscribe(action);
                if (finished)
                    subscription.Dispose();
                else
                    trackerWhileVisible.Track(subscription);
            }

            void Finish(Option<Result> result)
            {
                finished = true;
                trackerWhileVisible.Dispose();
                longLived.Untrack(trackerWhileVisible);
                hideInstantly();
                closeFinishedPromise.TryComplete(result);
                maybeVisibleInstance = None._;
                result.IfSome(finalResultPromise.TryComplete);
            }
        }

        public IFuture<Unit> CloseWithoutResult() => Close(Some.a(defaultResult));

        public IFuture<Unit> DisableTemporarily() => Close(None._);

        IFuture<Unit> Close(Option<Result> result)
        {
            if (!maybeVisibleInstance.ValueOut(out var visible))
            {
                Log.Error($"Tried to close popup that is not visible! {this}");
                return Future.CreateCompleted(Unit._);
            }
            visible.closeInvokedWithResultP.TryComplete(result);
            return visible.futureWhenClosedFinished.DiscardValue();
        }

        sealed record VisibleInstance(
            IFuture<Option<Result>> futureWhenClosedFinished, IPromise<Option<Result>> closeInvokedWithResultP);
    }
}
