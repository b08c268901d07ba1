using Nubosoft.Services.Functional;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>Keeps the catalogue and its images up to date, in the background.</summary>
public class MoreAppsBase() : VersionedDownload<MoreAppsInfo>("MoreAppsInfo", folder: "MoreApps")
{
    const string VersionKey = "MoreAppsVersion";

    /// <summary>A catalogue that lists more apps is refused, as one with a bad name is: this keeps the page's memory bounded.</summary>
    public const int MostApps = 24;

    protected MoreAppsInfo? m_MoreAppsInfo;

    /// <summary>The server's version, asked for once in a run; absent when the request failed.</summary>
    public static LazyInitializer<IFuture<Option<string>>> moreAppsVersionFuture => field ??= MoreAppsVersionFuture();

    public static LazyInitializer<IFuture<Option<string>>> MoreAppsVersionFuture() => new(() =>
        MAServicesData.GetData() is { } endpoints
            ? FetchVersion(endpoints.MoreAppsVersionUrl).ToFuture()
            : Future.CreateIncompletable<Option<string>>());

    public static string GetCachedVersion() => StoredSettings.GetString(VersionKey);

    public static void SetCachedVersion(string version) => StoreVersion(VersionKey, version);

    protected override string StoredVersion { get => GetCachedVersion(); set => SetCachedVersion(value); }

    /// <summary>
    /// Loads the stored catalogue, and downloads the server's if that is another version: the stored one shows meanwhile,
    /// and stays when the new one is refused or fails.
    /// </summary>
    public void Init()
    {
        var cached = GetCachedVersion();
        moreAppsVersionFuture.value.Subscribe(answer =>
        {
            m_RemoteVersion = answer.GetOrElse(cached);
            var useLocal = m_RemoteVersion == cached;
            Log.Info(answer.isSome
                ? $"More Apps: remote version - {m_RemoteVersion}, cached version - {cached}, useLocal={useLocal}"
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

    protected override void RequestPngs(MoreAppsInfo record)
    {
        if (record.AppList is not { Length: <= MostApps } apps
            || !apps.Select(app => app.Name).Append(m_RemoteVersion).All(DataPaths.IsOneComponent))
        {
            Abandon();
            return;
        }
        if (!IsChecked(record, () => Check(record)))
            return;

        m_PngRequests = [];
        FetchImage("Main", record.MainBannerImageBinary, record.MainBannerImageUrl);
        FetchImage("MainIcon", record.MainBannerIconBinary, record.MainBannerIconUrl);
        foreach (var app in apps)
            FetchImage(app.Name, app.IconBinary, app.IconUrl);
    }

    /// <summary>After each step that may have been the last on its way: the page then shows what it has.</summary>
    protected virtual void EndWaitingIfIdle() { }

    protected override void Abandoned() => EndWaitingIfIdle();

    static async Task<Option<string>> FetchVersion(string url)
    {
        using var transfer = WebTransfer.Get(url);
        await transfer.WhenDone();
        return transfer.Error is null ? Some.a(transfer.Text) : None._;
    }

    static void Check(MoreAppsInfo record)
    {
        record.DecodeLanguages();
        CheckEmbeddedImage("Main", record.MainBannerImageBinary);
        CheckEmbeddedImage("MainIcon", record.MainBannerIconBinary);
        foreach (var app in record.AppList!)
            CheckEmbeddedImage(app.Name, app.IconBinary);
    }

    void FetchImage(string name, string? base64, string url)
    {
        if (string.IsNullOrEmpty(base64))
            AddPngRequest(url, name);
        else
            SaveEmbeddedImage(base64, name);
    }
}
