using System.Collections;
using Nubosoft.Services.Bindings;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

// Filling the page from the catalogue.
public partial class MoreApps
{
    /// <summary>The template is built to these: a banner hangs from its top edge, and the footer from its own.</summary>
    internal const float BannerHeight = 165, ListMargin = 40, FooterHeight = 540;

    /// <summary>Images are decoded at this many pixels to a unit of the size that shows them: sharp in windows up to 1536 high.</summary>
    internal const float ShownPixelsPerUnit = 2;

    int m_Setups, m_SetupsEnded;

    /// <summary>
    /// Leaves the page as it was unless every image is there. The images are read and decoded off the main thread, at
    /// the size that shows them, and the page is built when all have come. It can run again, and then the last one replaces
    /// what was built.
    /// </summary>
    public override void Setup() => SetUpInBackground(m_MoreAppsInfo!, StoredVersion, ++m_Setups).Forget();

    public void SetupMainGame(Texture image, Texture icon)
    {
        var main = m_MoreAppsInfo!;
        // The page hides the main banner's card, its details' parent, until a catalogue fills it.
        m_MainBanner.Transform.Parent!.SceneObject.SetActive(true);
        m_MainBanner.m_FeaturedImage!.Sprite = WholeSprite(image);
        Fill(m_MainBanner, icon, main.MainBannerAppName, main.MainBannerAppDescriptionKey, main.MainBannerClickUrl);
        SetVideoButtonEvent(m_MainBanner.m_WatchVideo, main.MainBannerVideoUrl, main.MainBannerAppName);
    }

    public void SetupSecondaryGames(int index, Texture icon)
    {
        var app = m_MoreAppsInfo!.AppList![index];
        var banner = m_BannerReference.Copy(m_BannerParent).Get<MoreAppsButton>();
        banner.SceneObject.Name = app.Name;
        banner.SceneObject.SetActive(true);
        Fill(banner, icon, app.Name, app.DescriptionKey, app.ClickUrl);
        banner.m_WatchVideo.SceneObject.SetActive(!string.IsNullOrEmpty(app.VideoUrl));
        SetVideoButtonEvent(banner.m_WatchVideo, app.VideoUrl, app.Name);
    }

    public void SetButtonEvent(Button button, string url, string appName) =>
        button.Clicked.AddListener(() => AskGate(url, "MA_Click_" + appName));

    public void SetVideoButtonEvent(Button button, string? video, string appName)
    {
        if (!string.IsNullOrEmpty(video))
            button.Clicked.AddListener(() => AskGate(AppSettings.Current.VideoWatchAddress + video, "MA_Watch_" + appName));
    }

    /// <summary>Once the frame's layout has placed the banners, puts the footer below them and hides the preloader.</summary>
    public IEnumerator SetupTextAndScrollRect()
    {
        yield return Wait.EndOfFrame;
        if (m_BannerParent.Transform.Children is [.., var last])
        {
            var height = BannerHeight - last.Get<UiRect>().AnchoredPosition.Y + ListMargin;
            var bottom = m_BannerParent.AnchoredPosition.Y - height;
            m_BannerParent.SizeDelta = m_BannerParent.SizeDelta with { Y = height };
            m_Footer.AnchoredPosition = new(0, bottom);
            m_ScrollContent.SizeDelta = m_ScrollContent.SizeDelta with { Y = FooterHeight - bottom };
        }
        if (m_AppsLoaded)
            m_Preloader.SetActive(false);
    }

    static void AskGate(string url, string? analyticsEvent = null)
    {
        KidLock.Instance.SetAccessGrantedDelegate(() =>
        {
            if (analyticsEvent is not null)
                Analytics.instance.LogEvent(analyticsEvent);
            App.OpenAddress(url);
        });
        KidLock.Instance.InitLock();
    }

    /// <summary>Once nothing more is on its way, the page shows what it has: the stored catalogue, or the page as it ships.</summary>
    protected override void EndWaitingIfIdle()
    {
        if (!m_AppsLoaded && m_JsonRequest is null && m_SetupsEnded == m_Setups)
            m_Preloader.SetActive(false);
    }

    async Task SetUpInBackground(MoreAppsInfo catalogue, string version, int setup)
    {
        var token = this.DestroyToken();
        try
        {
            await SetUp(catalogue, version, setup, token);
        }
        finally
        {
            if (setup == m_Setups && !token.IsCancellationRequested)
            {
                m_SetupsEnded = setup;
                EndWaitingIfIdle();
            }
        }
    }

    async Task SetUp(MoreAppsInfo catalogue, string version, int setup, CancellationToken token)
    {
        var languages = m_CheckedLanguages is { } known && known.Catalogue == catalogue ? known.Languages : null;
        m_CheckedLanguages = null;
        if (await ReadTextsInBackground(catalogue, version, languages) is not { } texts)
            return;
        var folder = FolderOf(version);
        var (featured, icon) = (Box(m_MainBanner.m_FeaturedImage!), Box(m_MainBanner.m_Icon));
        List<Texture> images = [];
        foreach (var (name, box) in new[] { ("Main", featured), ("MainIcon", icon) }.Concat(catalogue.AppList!.Select(app => (app.Name, icon))))
        {
            if (await LoadPersistentImageInBackground($"{folder}{name}.png", box.Width, box.Height) is not { } image)
                return;
            token.ThrowIfCancellationRequested();
            images.Add(image);
        }
        if (setup != m_Setups || catalogue != m_MoreAppsInfo)
            return;
        LanguageManager.Instance.Merge(texts);
        await UiText.PrepareInBackground(ShownTexts(catalogue));
        token.ThrowIfCancellationRequested();
        if (setup != m_Setups || catalogue != m_MoreAppsInfo)
            return;
        try
        {
            Build(catalogue, images);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>
    /// The catalogue's languages, read off the main thread, or null and logged for a catalogue that breaks the rule: one
    /// that was stored keeps the rule of the build that stored it, which may have been a looser one. One that has just
    /// been checked brings them read.
    /// </summary>
    static async Task<Dictionary<int, string>?> ReadTextsInBackground(MoreAppsInfo catalogue, string version, LanguageData_JsonFile? languages)
    {
        try
        {
            return await ImageCodec.InBackground(() =>
            {
                Dictionary<int, string> texts = [];
                LanguageManager.Load_JsonFile(languages ?? CatalogueRule.Check(catalogue, version), texts);
                return texts;
            });
        }
        catch (InvalidDataException refusal)
        {
            Log.Exception(refusal);
            return null;
        }
    }

    /// <summary>The names and descriptions, in the language shown, to be shaped off the main thread for the page.</summary>
    static string[] ShownTexts(MoreAppsInfo catalogue)
    {
        var languages = LanguageManager.Instance;
        return
        [
            catalogue.MainBannerAppName, languages.GetTextValue(catalogue.MainBannerAppDescriptionKey).text,
            .. catalogue.AppList!.SelectMany(app => new[] { app.Name, languages.GetTextValue(app.DescriptionKey).text }),
        ];
    }

    void Build(MoreAppsInfo catalogue, List<Texture> images)
    {
        RemoveBannersAndLinks();
        SetupMainGame(images[0], images[1]);
        foreach (var (index, icon) in images[2..].Index())
            SetupSecondaryGames(index, icon);
        m_RateButton.Clicked.AddListener(() => RateApp(catalogue.RateUrl));
        m_WebsiteButton.Clicked.AddListener(OpenWebsite);
        m_AppsLoaded = true;

        isTextAndScrollSetup = false;
        if (m_DialogOpened)
            LayOutOnce();
    }

    static (int Width, int Height) Box(UiImage image) =>
        ((int)MathF.Ceiling(image.Rect.Size.X * ShownPixelsPerUnit), (int)MathF.Ceiling(image.Rect.Size.Y * ShownPixelsPerUnit));

    void Fill(MoreAppsButton banner, Texture icon, string appName, string descriptionKey, string url)
    {
        banner.m_Icon.Sprite = WholeSprite(icon);
        banner.m_AppName.Text = appName;
        banner.m_Description.Get<LocalizedText>().ReTranslateWithKey(descriptionKey);
        SetButtonEvent(banner.m_Open, url, appName);
        SetButtonEvent(banner.m_Icon.Get<Button>(), url, appName);
    }

    void RemoveBannersAndLinks()
    {
        foreach (var banner in m_BannerParent.Transform.Children.ToArray())
            banner.SceneObject.DestroyNow();
        Button[] links = [m_RateButton, m_WebsiteButton, .. m_MainBanner.FindAllInChildren<Button>(includeInactive: true)];
        foreach (var button in links)
            button.Clicked.RemoveAllListeners();
    }

    void LayOutOnce()
    {
        if (isTextAndScrollSetup)
            return;
        isTextAndScrollSetup = true;
        StartRoutine(SetupTextAndScrollRect());
    }
}
