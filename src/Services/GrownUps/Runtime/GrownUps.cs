using System.Collections;
using Nubosoft.Services.Bindings;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>The page for parents. It lies behind the gate, so its own links open at once.</summary>
public class GrownUps : InstanceBehaviour<GrownUps>
{
    const int FramesToSettle = 5;

    // A template may name addresses of its own. An empty one is the shipped setting, read when the page is created,
    // since templates are also built before there is a world to read resources from.
    public string m_WebsiteLink = "";
    public string m_FaceBookLink = "";
    public string m_InstagramLink = "";
    public UiRect m_Panel = null!;

    /// <summary>The scroll view's content, which receives the template "GrownUpsContent".</summary>
    public UiRect m_SlideContent = null!;

    readonly AsyncProperty<bool> _dialogEnabled = new(false);
    BackEntity? m_Back;
    bool m_IsLeaving;

    public IReadOnlyAsyncProperty<bool> dialogEnabled => _dialogEnabled;

    /// <summary>Asks the gate, and opens the page once that is solved.</summary>
    public void Open()
    {
        Analytics.instance.LogEvent("C_GrownUpsClick");
        KidLock.Instance.SetAccessGrantedDelegate(() =>
        {
            Analytics.instance.LogEvent("C_GrownUpsClickKidLockSolved");
            Log.Info("GrownUps Open");
            ShowDialog(true);
        });
        KidLock.Instance.InitLock();
    }

    public void ShowDialog(bool value)
    {
        // Starting the slide out again at each back press would keep the key from ever reaching the exit dialog.
        if (value == m_Panel.SceneObject.IsActiveSelf || m_IsLeaving)
            return;
        m_IsLeaving = !value;
        GuiElementsManager.Instance.SetElementStatus("Dock", "GrownUpsDialog", value);
        if (value)
        {
            _dialogEnabled.Value = true;
            PageSlide.PlaceOutside(m_Panel);
            m_Back = BackManager.Instance.Register(new(OnBack));
            StartRoutine(ResizeContent());
        }
        PageSlide.Start(m_Panel, value, Closed);
    }

    public void OnBack()
    {
        Log.Info("GrownUps Close");
        ShowDialog(false);
    }

    public void WebsiteOpen() => OpenLink(nameof(WebsiteOpen), m_WebsiteLink);

    public void FacebookLike() => OpenLink(nameof(FacebookLike), m_FaceBookLink);

    public void InstagramLike() => OpenLink(nameof(InstagramLike), m_InstagramLink);

    protected override void OnCreated()
    {
        base.OnCreated();
        var settings = AppSettings.Current;
        m_WebsiteLink = m_WebsiteLink is "" ? settings.WebsiteAddress : m_WebsiteLink;
        m_FaceBookLink = m_FaceBookLink is "" ? settings.FacebookAddress : m_FaceBookLink;
        m_InstagramLink = m_InstagramLink is "" ? settings.InstagramAddress : m_InstagramLink;
        m_Panel.Transform.FindChild("Back")!.Get<Button>().Clicked.AddListener(OnBack);
        Resources.Load<SceneObject>("GrownUpsContent")!.Copy(m_SlideContent);
    }

    protected override void OnStart()
    {
        PageSlide.PlaceOutside(m_Panel);
        _dialogEnabled.Subscribe(m_Panel.SceneObject.SetActive);
        m_SlideContent.Transform.Children[0].FindChild("Footer")?.FindChild("WebSiteUrlButton")
            ?.Get<Button>().Clicked.AddListener(WebsiteOpen);
        foreach (var social in m_SlideContent.FindAllInChildren<SocialButton>())
            social.OnButtonClick += social.Link switch
            {
                SocialButtonLink.Facebook => FacebookLike,
                SocialButtonLink.Website => WebsiteOpen,
                SocialButtonLink.Instagram => InstagramLike,
                _ => throw new UnexpectedCaseException(social.Link),
            };
    }

    static void OpenLink(string action, string address)
    {
        Log.Info($"GrownUps {action}");
        App.OpenAddress(address);
    }

    IEnumerator ResizeContent()
    {
        for (var frame = 0; frame < FramesToSettle; frame++)
        {
            yield return Wait.EndOfFrame;
            var height = m_SlideContent.Transform.Children.Sum(child => child.Get<UiRect>().Height);
            m_SlideContent.SizeDelta = m_SlideContent.SizeDelta with { Y = height };
        }
    }

    void Closed()
    {
        m_IsLeaving = false;
        _dialogEnabled.Value = false;
        m_Back = BackManager.Instance.Unregister(m_Back);
    }
}
