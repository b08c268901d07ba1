using System.Collections.Immutable;
using Arbelo.core.reactive;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils.Ui;

public partial class UIButton
{
    /// <summary>What a button is to do, for as long as a tracker lives.</summary>
    public readonly struct Data(Action<UIButton, ITracker> setup)
    {
        public static readonly Data Disabled = new(static (button, _) => button.SetupWithAlwaysDisabledState(true));

        public readonly Action<UIButton, ITracker> setup = setup;

        public Data(Action onClick) : this((button, tracker) => button.onClick.Subscribe(tracker, _ => onClick())) { }

        public Data(Action onClick, IRxVal<Option<StateOverride>> stateVal) : this((button, tracker) =>
        {
            button.SetupWithState(Some.a(stateVal), shouldResetVisualState: true);
            button.Apply(new Data(onClick), tracker);
        })
        { }

        /// <summary>A click starts an operation. All buttons that share the set are disabled while one of them is under way.</summary>
        public static Data AsyncOperation<A>(
            Func<ITracker, IFuture<A>> setup, string debugId, IRxRef<ImmutableHashSet<string>> anyAsyncOpIsOngoing) =>
            new((button, tracker) =>
            {
                button.onClick.Subscribe(tracker, _ => DoAsyncAction(() => (setup(tracker), tracker), debugId, anyAsyncOpIsOngoing));
                var stateVal = anyAsyncOpIsOngoing.Map(static ids => ids.IsEmpty ? None._ : Some.a(StateOverride.Disabled));
                button.SetupWithState(Some.a(stateVal), shouldResetVisualState: true);
            });

        /// <summary>Unless the set holds an id: holds this one there until the future completes or its tracker is disposed.</summary>
        public static void DoAsyncAction<A>(
            Func<(IFuture<A>, ITracker)> createFuture, string debugId, IRxRef<ImmutableHashSet<string>> anyAsyncOpIsOngoing)
        {
            if (!anyAsyncOpIsOngoing.value.IsEmpty)
                return;
            var (future, tracker) = createFuture();
            anyAsyncOpIsOngoing.value = anyAsyncOpIsOngoing.value.Add(debugId);
            tracker.Track(future.Subscribe(_ => Finish()));
            tracker.Track(Finish);

            void Finish() => anyAsyncOpIsOngoing.value = anyAsyncOpIsOngoing.value.Remove(debugId);
        }
    }
}
