using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>What the catalogue and the icon share: a record and its images, downloaded once for each version.</summary>
public abstract class VersionedDownload<T>(string prefsKey, string folder) : UniversalServerAdverts<T>(prefsKey)
{
    /// <summary>The version that this one works with.</summary>
    protected string m_RemoteVersion = "";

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
        m_JsonRequest = new(AddressIn(endpoints), new AppRequestInfo(endpoints.MoreAppsName).GetJson(), version);
        Request(m_JsonRequest);
    }

    /// <summary>Throws unless it is an image: a record that cannot be shown must not replace a stored one that can.</summary>
    protected void SaveEmbeddedImage(string base64, string name)
    {
        var image = ImageCodec.Decode(Convert.FromBase64String(base64))
            ?? throw new InvalidDataException($"\"{name}\" is not an image.");
        image.DestroyNow();
        SaveFileFrom64(GetPersistentPath(), base64, name + ".png");
    }
}
