using Arbelo.core.reactive;
using Arbelo.Velvo;

namespace Mosswood.Utils.Tests;

/// <summary>A test with one number to tween.</summary>
public abstract class TweenTest : ReactiveTest
{
    protected Ref<float> Box { get; } = new(0);

    /// <summary>Takes the number from 0 to 10.</summary>
    protected Tweener<float, Ref<float>> Rise(float duration = 1, bool relative = false) =>
        Box.tweenValue(TweenOps.float_.tween(0, 10, relative, Eases.linear, duration), (a, b) => a + b);

    protected void AssertValue(float expected) => Assert.Equal(expected, Box.value, 1e-3);
}
