using Nubo.Services.Sound;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>The page of the maker's other apps. A child can open it, so each of its links passes the gate.</summary>
public partial class MoreApps : MoreAppsBase
{
    public static MoreApps Instance = null!;

    public SceneObject m_Preloader = null!;
    public MoreAppsButton m_MainBanner = null!;

    /// <summary>The template of one app's banner. It must not be a child of <see cref="m_BannerParent"/>.</summary>
    public SceneObject m_BannerReference = null!;

    public UiRect m_BannerParent = null!, m_Footer = null!, m_ScrollContent = null!;
    public Button m_RateButton = null!, m_WebsiteButton = null!;

    bool isTextAndScrollSetup, m_AppsLoaded, m_DialogOpened;
    UiRect m_Dialog = null!;
    BackEntity? m_Back;

    public void OpenStore()
    {
        Log.Info("MoreApps Open");
        if (!m_AppsLoaded)
        {
            m_Preloader.SetActive(true);
            Init();
        }
        ShowDialog(true);
    }

    public void ShowDialog(bool value)
    {
        // Starting the slide out again at each back press would keep the key from ever reaching the exit dialog.
        if (!value && !m_DialogOpened)
            return;
        GuiElementsManager.Instance.SetElementStatus("Dock", "MoreApps", value);
        m_DialogOpened = value;
        if (value)
        {
            if (!m_Dialog.SceneObject.IsActiveSelf)
            {
                m_Dialog.SceneObject.SetActive(true);
                PageSlide.PlaceOutside(m_Dialog);
            }
            LayOutOnce();
            m_Back = BackManager.Instance.Renew(m_Back, OnBack);
        }
        PageSlide.Start(m_Dialog, value, Closed);
    }

    public void OnBack()
    {
        Log.Info("MoreApps OnBack");
        ShowDialog(false);
    }

    public void OnBackButton()
    {
        this.PlayClick();
        OnBack();
    }

    public bool IsOpened() => m_DialogOpened;

    public void RateApp(string url)
    {
        Log.Info("MoreApps RateApp");
        AskGate(url);
    }

    public void OpenWebsite()
    {
        Log.Info("MoreApps OpenWebsite");
        AskGate(AppSettings.Current.WebsiteAddress);
    }

    protected override void OnCreated() => Instance = this;

    protected override void OnStart()
    {
        m_Dialog = Transform.FindChild("Panel")!.Get<UiRect>();
        PageSlide.PlaceOutside(m_Dialog);
        m_Dialog.SceneObject.SetActive(false);
        MAServicesData.GetData();
        Init();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Instance = null!;
    }

    void Closed()
    {
        m_Dialog.SceneObject.SetActive(false);
        m_Back = BackManager.Instance.Unregister(m_Back);
    }
}
