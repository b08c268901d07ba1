/// <summary>The hedgehog. It publishes its parts for the cloud and the products.</summary>
public sealed class Ezys : Behaviour
{
    public static Animator m_Anim = null!;
    public static Transform m_FlPos = null!;
    public static Transform[] m_ShrmPrnt = [];
    public static AudioSource m_EatSnd = null!;
    public static Collider m_CollRain = null!;
    public static Collider[] m_CollsStand = [];

    /// <summary>The places on the back that are taken.</summary>
    public static int m_ShroomsSnapped;

    public Animator m_EzysAnim = null!;

    /// <summary>The hand.</summary>
    public Transform m_FlowerPos = null!;

    /// <summary>The places on the back, in order of use. No layout may have more good mushrooms.</summary>
    public Transform[] m_ShroomsParent = [];

    public AudioSource m_EatSound = null!;
    public CloudDrag m_Cloud = null!;

    /// <summary>Carries the <see cref="Ezys_RainAndClick"/>.</summary>
    public Collider m_CollRainAndClick = null!;

    /// <summary>Disabled until the entrance is over.</summary>
    public Collider[] m_CollsAfterStand = [];

    public static Animator GetAnimator() => m_Anim;

    public static Transform GetFlowerPosition() => m_FlPos;

    /// <summary>Takes the next place on the back.</summary>
    public static Transform GetShroomsParent() => m_ShrmPrnt[m_ShroomsSnapped++];

    public static void PlayEatSound() => m_EatSnd.Play();

    public static void NextStateForColliders() => EnableColliders(true);

    public static void DisableTouchInteraction() => m_CollRain.Get<Ezys_RainAndClick>().m_InteractionLocked = true;

    /// <summary>Breaks off whatever the hedgehog is doing.</summary>
    public static void ResetToIdle()
    {
        m_EatSnd.Stop();
        foreach (var trigger in (ReadOnlySpan<string>)["Jump", "SpikesUsed", "FlowerTaken", "NoNo", "Eat"])
            m_Anim.ResetTrigger(trigger);
        foreach (var flag in (ReadOnlySpan<string>)["Point", "Cold", "Spikes", "Flower", "OpenMouth"])
            m_Anim.SetBool(flag, false);
        m_Anim.SetTrigger("ResetToIdle");
    }

    /// <summary>The entrance animation calls this at its end.</summary>
    public void CollidersAfterJump()
    {
        NextStateForColliders();
        m_Cloud.FlyIn();
    }

    protected override void OnStart()
    {
        (m_Anim, m_FlPos, m_ShrmPrnt, m_EatSnd) = (m_EzysAnim, m_FlowerPos, m_ShroomsParent, m_EatSound);
        (m_CollRain, m_CollsStand, m_ShroomsSnapped) = (m_CollRainAndClick, m_CollsAfterStand, 0);
        EnableColliders(false);
    }

    static void EnableColliders(bool enabled)
    {
        foreach (var collider in m_CollsStand)
            collider.Enabled = enabled;
    }
}
