using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils.Logging;

namespace Arbelo.Velvo;

public sealed partial class TweenManagerRunner
{
    /// <summary>The managers of one phase and clock. Changes that are asked for during a pass wait for its end.</summary>
    sealed class Tweens
    {
        // toRemove holds only members of current, and toAdd none: so the last request for a manager is the one that counts.
        readonly HashSet<TweenManager> current = [], toAdd = [], toRemove = [];
        bool running;

        public void add(TweenManager tm)
        {
            // Its own phase may be over for this frame, which would then show the state of before.
            if (phaseEqualsTweenTime(instance.phase, tm.time) && !TryApplyState(tm)) tm.stop();
            else if (!running) current.Add(tm);
            else if (current.Contains(tm)) toRemove.Remove(tm);
            else toAdd.Add(tm);
        }

        public void remove(TweenManager tm)
        {
            if (!running) current.Remove(tm);
            else if (current.Contains(tm)) toRemove.Add(tm);
            else toAdd.Remove(tm);
        }

        public void runOn(float deltaTime)
        {
            running = true;
            try
            {
                foreach (var tm in current)
                    if (!IsWanted(tm) || !TryUpdate(tm, deltaTime))
                        toRemove.Add(tm);
            }
            finally
            {
                running = false;
                ApplyChanges();
            }
        }

        static bool IsWanted(TweenManager tm) =>
            tm.lifetime.keepRunning() && (!tm.maybeParentComponent.ValueOut(out var parent) || parent.Exists());

        static bool TryUpdate(TweenManager tm, float deltaTime)
        {
            if (!tm.update(deltaTime, doLog: false).ValueOut(out var exception)) return true;

            Log.Error($"Tween stopped, because it threw an exception. Context: {tm.context}\n{exception}");
            return false;
        }

        static bool TryApplyState(TweenManager tm)
        {
            try
            {
                tm.timeline.applyStateAt(tm.timeline.timePassed);
                return true;
            }
            catch (Exception exception)
            {
                Log.Error($"Error trying to apply state at {tm.context}\n{exception}");
                return false;
            }
        }

        void ApplyChanges()
        {
            foreach (var tm in toRemove) current.Remove(tm);
            foreach (var tm in toAdd) current.Add(tm);
            toAdd.Clear();

            // Last, because those who hear of a stop may resume or stop any manager.
            foreach (var tm in toRemove)
                if (!current.Contains(tm))
                    tm.SetPlaying(false);
            toRemove.Clear();
        }
    }
}
