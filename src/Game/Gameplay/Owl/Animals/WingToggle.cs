/// <summary>Lets an animal's animations start and stop its wings.</summary>
public abstract class WingToggle : Behaviour
{
    public Animator m_Anim = null!;

    public void ToggleFlapOn() => m_Anim.SetBool("Flap", true);

    public void ToggleFlapOff() => m_Anim.SetBool("Flap", false);
}

/// <summary>The bird's wings.</summary>
public sealed class Paukstukas_WingToggle : WingToggle;

/// <summary>The grasshopper's wings.</summary>
public sealed class Ziogas_WingToggle : WingToggle;
