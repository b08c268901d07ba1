using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>Keeps the catalogue and its images up to date, in the background.</summary>
public class MoreAppsBase() : VersionedDownload<MoreAppsInfo>("MoreAppsInfo", folder: "MoreApps", CatalogueRule.MostAnswerBytes)
{
    const string VersionKey = "MoreAppsVersion";

    /// <summary>The version's answer: a longer version makes no folder's name, and is refused as a bad catalogue is.</summary>
    const int MostVersionBytes = 4096;

    /// <summary>A catalogue that lists more apps is refused, as one with a bad name is: this keeps the page's memory bounded.</summary>
    public const int MostApps = 24;

    protected MoreAppsInfo? m_MoreAppsInfo;

    bool m_IsAskingVersion;

    /// <summary>The languages of the catalogue checked last before its download, read once, for the page to show them.</summary>
    protected (MoreAppsInfo Catalogue, LanguageData_JsonFile Languages)? m_CheckedLanguages;

    /// <summary>The server's version, asked for once in a run; absent when the request failed.</summary>
    public static LazyInitializer<IFuture<Option<string>>> moreAppsVersionFuture => field ??= MoreAppsVersionFuture();

    public static LazyInitializer<IFuture<Option<string>>> MoreAppsVersionFuture() => new(() =>
        MAServicesData.GetData() is { } endpoints
            ? FetchVersion(endpoints.MoreAppsVersionUrl).ToFuture()
            : Future.CreateIncompletable<Option<string>>());

    public static string GetCachedVersion() => StoredSettings.GetString(VersionKey);

    /// <summary>Saved with the next save.</summary>
    public static void SetCachedVersion(string version) => StoredSettings.SetString(VersionKey, version);

    protected override string StoredVersion { get => GetCachedVersion(); set => SetCachedVersion(value); }

    /// <summary>
    /// Loads the stored catalogue, and downloads the server's if that is another version: the stored one shows meanwhile,
    /// and stays when the new one is refused or fails. While a download is under way, or the version is still being
    /// asked for, it does nothing: that download ends the wait.
    /// </summary>
    public void Init()
    {
        if (m_IsAskingVersion || m_JsonRequest is not null)
            return;
        m_IsAskingVersion = true;
        var cached = GetCachedVersion();
        moreAppsVersionFuture.value.Subscribe(answer =>
        {
            m_IsAskingVersion = false;
            m_RemoteVersion = answer.GetOrElse(cached);
            var useLocal = m_RemoteVersion == cached;
            Log.Info(answer.isSome
                ? $"More Apps: remote version - {m_RemoteVersion.Shown()}, cached version - {cached.Shown()}, useLocal={useLocal}"
                : "More Apps: using local config because, request failed.");
            ForgetOtherVersions();
            LoadFromPersistentIfPossible();
            if (!useLocal)
                DownloadMainJson(m_RemoteVersion);
            EndWaitingIfIdle();
        });
    }

    protected override void Keep(MoreAppsInfo record) => m_MoreAppsInfo = record;

    protected override string AddressIn(MaServicesDataJson endpoints) => endpoints.MoreAppsLink;

    /// <summary>Once the catalogue keeps the rule, and its images that it carries are whole, off the main thread.</summary>
    protected override void RequestPngs(MoreAppsInfo record)
    {
        var version = m_RemoteVersion;
        if (!IsChecked(record, () => m_CheckedLanguages = (record, Check(record, version))))
            return;

        m_PngRequests = [];
        FetchImage("Main", record.MainBannerImageBinary, record.MainBannerImageUrl);
        FetchImage("MainIcon", record.MainBannerIconBinary, record.MainBannerIconUrl);
        foreach (var app in record.AppList!)
            FetchImage(app.Name, app.IconBinary, app.IconUrl);
    }

    /// <summary>After each step that may have been the last on its way: the page then shows what it has.</summary>
    protected virtual void EndWaitingIfIdle() { }

    protected override void Abandoned() => EndWaitingIfIdle();

    static async Task<Option<string>> FetchVersion(string url)
    {
        using var transfer = WebTransfer.Get(url, MostVersionBytes);
        await transfer.WhenDone();
        // A version file written with echo ends with a line break: white space around a version is not part of it.
        return transfer.Error is null ? Some.a(transfer.Text.Trim()) : None._;
    }

    static LanguageData_JsonFile Check(MoreAppsInfo record, string version)
    {
        var languages = CatalogueRule.Check(record, version);
        CheckEmbeddedImage("Main", record.MainBannerImageBinary);
        CheckEmbeddedImage("MainIcon", record.MainBannerIconBinary);
        foreach (var app in record.AppList!)
            CheckEmbeddedImage(app.Name, app.IconBinary);
        return languages;
    }

    void FetchImage(string name, string? base64, string url)
    {
        if (string.IsNullOrEmpty(base64))
            AddPngRequest(url, name);
        else
            SaveEmbeddedImage(base64, name);
    }
}
