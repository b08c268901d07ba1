/// <summary>At each visit the next of the worms crawls in and stops. When it is tapped it crawls on, out of sight.</summary>
public sealed class LvlSelect_Worm : LvlSelect
{
    const int LastVariant = 3;

    // One for each variant.
    public SceneObject[] m_Worms = [];
    public Animator[] m_BodyAnim = [], m_HeadAnim = [];
    public Collider[] m_Colliders = [];

    int m_CurrentWorm;
    bool m_FullyHidden = true;

    /// <summary>It has been tapped, and nothing may stop it on its way out.</summary>
    public bool IsLeaving { get; private set; }

    public void PauseAnimReceiver() => Crawl(false);

    public void HideDoneReceiver() => StartGame("6_Worm");

    public void ClickReceiver() => OnPointerPressed();

    protected override void ScrolledOnto()
    {
        if (!m_FullyHidden)
            return;
        m_CurrentWorm = WormVariantManager.m_VariationID == LastVariant ? 0 : WormVariantManager.m_VariationID + 1;
        WormVariantManager.m_VariationID = m_CurrentWorm;
        m_Worms[m_CurrentWorm].SetActive(true);
        m_BodyAnim[m_CurrentWorm].SetFloat("Speed", 1);
        m_FullyHidden = false;
    }

    protected override void ScrolledOff()
    {
        m_FullyHidden = true;
        m_Worms[m_CurrentWorm].SetActive(false);
        m_BodyAnim[m_CurrentWorm].SetFloat("Speed", 0);
    }

    protected override void ClickedOff() => EnableColliders(false);

    protected override void CameBackTo() => EnableColliders(true);

    protected override void Tapped()
    {
        IsLeaving = true;
        EnableColliders(false);
        Crawl(true);
    }

    void Crawl(bool crawls)
    {
        m_BodyAnim[m_CurrentWorm].SetFloat("Speed", crawls ? 1 : 0);
        m_HeadAnim[m_CurrentWorm].SetBool("Turn", !crawls);
    }

    void EnableColliders(bool enabled)
    {
        foreach (var collider in m_Colliders)
            collider.Enabled = enabled;
    }
}
