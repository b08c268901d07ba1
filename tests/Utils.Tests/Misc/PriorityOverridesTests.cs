/*
 * Checks that the value of the highest priority is applied, and only when the outcome changes.
 */
using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;

namespace Mosswood.Utils.Tests;

public class PriorityOverridesTests
{
    enum Priority { Low = -1, High = 1 }

    [Fact]
    public void AppliesTheWinnerOnlyWhenItChanges()
    {
        var applied = new List<string>();
        var overrides = new PriorityOverrides<Priority, string?>(value => applied.Add(value.ToString()));

        // Removing an absent entry applies nothing. Nor does a repeated null, which still counts
        // as a value, or "z" while High is set; "z" appears once High is removed.
        overrides.AddOrRemove(Priority.High, None._);
        overrides.Add(Priority.Low, "x");
        overrides.Add(Priority.High, null);
        overrides.Add(Priority.High, null);
        overrides.Add(Priority.High, "y");
        overrides.Add(Priority.Low, "z");
        overrides.AddOrRemove(Priority.High, None._);
        overrides.AddOrRemove(Priority.Low, None._);
        overrides.AddOrRemove(Priority.Low, Some.a<string?>("again"));

        Assert.Equal(["Some(x)", "Some()", "Some(y)", "Some(z)", "None", "Some(again)"], applied);
    }
}
