using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>What the catalogue and the icon share: a record and its images, downloaded once for each version.</summary>
/// <param name="mostAnswerBytes">The longest answer that the record's request takes.</param>
public abstract class VersionedDownload<T>(string prefsKey, string folder, int mostAnswerBytes) : UniversalServerAdverts<T>(prefsKey)
{
    /// <summary>The version that this one works with.</summary>
    protected string m_RemoteVersion = "";

    T? m_Checked;
    Task? m_Checking;

    /// <summary>Shows the stored record, if there is one. A failure is logged.</summary>
    public void LoadFromPersistentIfPossible()
    {
        if (!StoredSettings.HasKey(m_PrefsKey))
            return;
        try
        {
            Keep(PlainJson.Read<T>(StoredSettings.GetString(m_PrefsKey)));
            Setup();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Shows the record that was loaded last.</summary>
    public virtual void Setup() { }

    protected static void StoreVersion(string key, string version)
    {
        StoredSettings.SetString(key, version);
        StoredSettings.Save();
    }

    protected static Sprite WholeSprite(Texture texture) => Sprite.FromTexture(texture, pivot: new(0.5f, 0.5f));

    protected abstract void Keep(T record);

    protected abstract string AddressIn(MaServicesDataJson endpoints);

    protected override string GetPersistentPath() => $"{App.DataFolder}/{folder}/{m_RemoteVersion}/";

    protected override void DownloadMainJson(string version)
    {
        if (MAServicesData.GetData() is not { } endpoints || string.IsNullOrEmpty(AddressIn(endpoints)))
            return;
        m_JsonRequest = new(AddressIn(endpoints), new AppRequestInfo(endpoints.MoreAppsName).GetJson(), version, mostAnswerBytes);
        Request(m_JsonRequest);
    }

    /// <summary>
    /// False while the record's texts and embedded images are checked off the main thread: the downloader asks again at
    /// its next step. Then true, or the check's failure is thrown, before this record has replaced a stored one.
    /// </summary>
    protected bool IsChecked(T record, Action check)
    {
        if (!ReferenceEquals(m_Checked, record))
            (m_Checked, m_Checking) = (record, ImageCodec.InBackground(() =>
            {
                check();
                return true;
            }));
        if (!m_Checking!.IsCompleted)
            return false;
        m_Checking.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>Throws unless the Base64 text, where there is one, is a whole image. Its length has been checked.</summary>
    protected static void CheckEmbeddedImage(string name, string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return;
        byte[] file;
        try
        {
            file = Convert.FromBase64String(base64);
        }
        catch (FormatException)
        {
            throw new InvalidDataException($"The image of \"{name.Shown()}\" is not Base64 text.");
        }
        if (ImageCodec.Decode(file, 1, 1) is null)
            throw new InvalidDataException($"\"{name.Shown()}\" is not an image.");
    }

    /// <summary>Off the main thread, as the downloaded images are.</summary>
    protected void SaveEmbeddedImage(string base64, string name)
    {
        var folder = GetPersistentPath();
        SaveInBackground(() => SaveFileFrom64(folder, base64, name + ".png"));
    }
}
