/// <summary>Keeps the more-apps icon's image up to date, in the background.</summary>
public class MoreAppsIconBase() : VersionedDownload<MoreAppsIconInfo>("MoreAppsIconInfo", folder: "MoreAppsIconInfo", CatalogueRule.MostIconAnswerBytes)
{
    const string VersionKey = "MoreAppsIconInfoVersion";

    protected MoreAppsIconInfo? m_MoreAppsIconInfo;

    public static string GetCachedVersion() => StoredSettings.GetString(VersionKey);

    /// <summary>Saved with the next save.</summary>
    public static void SetCachedVersion(string version) => StoredSettings.SetString(VersionKey, version);

    protected override string StoredVersion { get => GetCachedVersion(); set => SetCachedVersion(value); }

    /// <summary>
    /// Loads the stored record, and downloads one when the version differs: the stored one shows meanwhile, and stays when
    /// the new one is refused or fails. The subclass sets the version first.
    /// </summary>
    public virtual void Init()
    {
        var cached = GetCachedVersion();
        ForgetOtherVersions();
        LoadFromPersistentIfPossible();
        if (cached == "" || cached != m_RemoteVersion)
            DownloadMainJson(m_RemoteVersion);
    }

    public virtual void OpenStore() { }

    protected override void Keep(MoreAppsIconInfo record) => m_MoreAppsIconInfo = record;

    protected override string AddressIn(MaServicesDataJson endpoints) => endpoints.MoreAppsIconLink;

    protected override void RequestPngs(MoreAppsIconInfo record)
    {
        var version = m_RemoteVersion;
        if (!IsChecked(record, () =>
        {
            CatalogueRule.Check(record, version);
            CheckEmbeddedImage("Icon", record.IconBinary);
        }))
            return;
        m_PngRequests = [];
        SaveEmbeddedImage(record.IconBinary, "Icon");
    }
}
