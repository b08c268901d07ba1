namespace Arbelo.core.async;

/// <summary>Counts a delay down in physics steps, calls its action and destroys itself.</summary>
public sealed class ASyncFixedUpdateHelperBehaviour : Behaviour
{
    // Subtracting steps from a whole number of steps leaves a little rounding error over.
    const double Tolerance = 0.00001;

    float timeLeft;
    Action? act;

    public void Init(float timeLeft, Action act) => (this.timeLeft, this.act) = (timeLeft, act);

    protected override void OnPhysicsStep()
    {
        if (act is null || (timeLeft -= Clock.PhysicsDelta) > Tolerance) return;

        try
        {
            act();
        }
        finally
        {
            this.Destroy();
        }
    }
}
