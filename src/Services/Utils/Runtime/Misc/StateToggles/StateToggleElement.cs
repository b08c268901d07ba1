using Exts;
using Nubosoft.Services.Functional;

namespace Nubosoft.Services.Utils;

/// <summary>The things that a state toggle moves. Each acts on one target, and holds one value for each state.</summary>
public static partial class StateToggleElement
{
    public interface IElementBase
    {
        /// <summary>Gives each of these states a slot under its name, and drops the slots beyond the last.</summary>
        void SetValuesCount(IReadOnlyList<(string name, int index)> list);

        void Update(float percentage, int toIndex);

        /// <summary>Takes what the target shows now as the start of the next blend.</summary>
        void RegisterTransitionStart();

        EngineObject? MaybeGetObjectTarget();
    }

    public abstract class ElementBase<Value> : IElementBase
    {
        /// <summary>By the states' indices.</summary>
        internal List<ValueWrapper> _values = [];

        Option<Value> maybeTransitionStartValue;

        public abstract Value Current { get; }

        public abstract void Update(float percentage, int toIndex);

        public virtual void RegisterTransitionStart() => maybeTransitionStartValue = Some.a(Current);

        public abstract EngineObject? MaybeGetObjectTarget();

        public abstract Value Lerp(float percentage, Value from, Value to);

        public virtual void SetValuesCount(IReadOnlyList<(string name, int index)> list)
        {
            var count = list.Max(state => state.index) + 1;
            while (_values.Count > count)
                _values.RemoveLast();
            foreach (var slot in _values)
                slot.DisplayName = "???";
            while (_values.Count < count)
                _values.Add(new());
            foreach (var (name, index) in list)
                _values[index].DisplayName = name;
        }

        public void CopyToAll()
        {
            foreach (var slot in _values)
                slot.value = Current;
        }

        protected Value Lerp(float percentage, int to)
        {
            if (maybeTransitionStartValue.isNone)
                maybeTransitionStartValue = Some.a(Current);
            return Lerp(percentage, maybeTransitionStartValue.unsafeGet, _values[to].value);
        }

        public sealed class ValueWrapper
        {
            [Authored] Value _value = default!;

            [RunTime] public string? DisplayName;

            public Value value { get => _value; set => _value = value; }

            public static implicit operator ValueWrapper(Value value) => new() { value = value };
        }
    }

    public abstract class ElementBase<Target, Value> : ElementBase<Value>
    {
        internal Target _target = default!;

        /// <summary>The zero value if the target cannot be read.</summary>
        public override Value Current
        {
            get
            {
                try
                {
                    return EngineObject.IsMissing(_target) ? default! : Extract(_target);
                }
                catch (Exception)
                {
                    return default!;
                }
            }
        }

        public Value CurrentEditor { get => Current; set => Apply(_target, value); }

        public override void Update(float percentage, int toIndex) => Apply(_target, Lerp(percentage, toIndex));

        public override EngineObject? MaybeGetObjectTarget() => _target switch
        {
            EngineObject single => single,
            EngineObject[] { Length: > 0 } several => several[0],
            _ => null,
        };

        protected abstract void Apply(Target target, Value value);

        protected abstract Value Extract(Target target);
    }

    /// <summary>For values that cannot blend: they change over as soon as the transition is under way.</summary>
    public abstract class ElementBaseInstantEffect<Target, Value> : ElementBase<Target, Value>
    {
        public override Value Lerp(float percentage, Value from, Value to) => Switch(percentage, from, to);
    }

    static Value Switch<Value>(float percentage, Value from, Value to) => percentage > 0.01f ? to : from;
}
