using System.Buffers;
using Nubosoft.Services.Utils;
using Nubosoft.Services.Utils.Logging;

/// <summary>
/// What the catalogue and the icon share: a record and its images, downloaded once for each version. Only the stored
/// version's are kept, and those of the version being downloaded while that is under way.
/// </summary>
/// <param name="mostAnswerBytes">The longest answer that the record's request takes.</param>
public abstract class VersionedDownload<T>(string prefsKey, string folder, int mostAnswerBytes) : UniversalServerAdverts<T>(prefsKey)
{
    /// <summary>The version that this one works with.</summary>
    protected string m_RemoteVersion = "";

    T? m_Checked;
    Task? m_Checking;
    bool m_IsTidied;

    /// <summary>The version whose record is stored, and whose images <see cref="Setup"/> shows. It is saved with the record.</summary>
    protected abstract string StoredVersion { get; set; }

    /// <summary>The folder of the stored record's images, ending with "/".</summary>
    protected string StoredFolder => FolderOf(StoredVersion);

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

    protected static Sprite WholeSprite(Texture texture) => Sprite.FromTexture(texture, pivot: new(0.5f, 0.5f));

    protected abstract void Keep(T record);

    protected abstract string AddressIn(MaServicesDataJson endpoints);

    protected override string GetPersistentPath() => FolderOf(m_RemoteVersion);

    /// <summary>
    /// Sets the version beside the record, forgets the answer kept for it, whose text is now stored under the record's own
    /// key and is never asked for again, and shows the record: the one that was checked, which its stored text need not
    /// be read into again.
    /// </summary>
    protected override void DownloadedSuccessfull()
    {
        ForgetAnswers(except: null);
        StoredVersion = m_RemoteVersion;
        Keep(m_Checked!);
        Setup();
    }

    /// <summary>
    /// Once a run, when <see cref="m_RemoteVersion"/> is known: forgets the answers kept for other versions than the one
    /// to download, and removes other versions' folders than the stored one and that. The stored version was read from the
    /// disk at the start, so the images that its record names are never removed before a newer record has been written.
    /// </summary>
    protected void ForgetOtherVersions()
    {
        if (m_IsTidied)
            return;
        m_IsTidied = true;
        var stored = StoredVersion;
        ForgetAnswers(except: m_RemoteVersion == stored ? null : m_RemoteVersion);
        StoredSettings.Save();
        RemoveFoldersBut([stored, m_RemoteVersion]).Forget();
    }

    protected override void DownloadMainJson(string version)
    {
        if (MAServicesData.GetData() is not { } endpoints || string.IsNullOrEmpty(AddressIn(endpoints)))
            return;
        // Nothing is asked, and so nothing kept, for a version that cannot name a folder.
        if (!DataPaths.IsOneComponent(version))
        {
            Log.Error($"Refused the version \"{version.Shown()}\" of {this}: it is not a plain file name.");
            Abandon();
            return;
        }
        m_JsonRequest = new(AddressIn(endpoints), new AppRequestInfo(endpoints.MoreAppsName).GetJson(), version, mostAnswerBytes);
        Request(m_JsonRequest);
    }

    /// <summary>
    /// False while the record's texts and embedded images are checked off the main thread: the downloader asks again at
    /// its next step. Then true, or the check's failure is thrown, before this record has replaced a stored one. A
    /// refused answer is not kept: the next run asks the server again, which may have mended it under the same version.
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
        if (!m_Checking.IsCompletedSuccessfully)
            m_JsonRequest?.Forget();
        m_Checking.GetAwaiter().GetResult();
        return true;
    }

    /// <summary>
    /// Throws unless the Base64 text, where there is one, is a whole image of at most <see cref="PngRequest.MostBytes"/>,
    /// as a downloaded one is: the text's length, checked already, lets a file of two bytes more through. It is decoded
    /// into a pooled buffer, which the images read from files share.
    /// </summary>
    protected static void CheckEmbeddedImage(string name, string? base64)
    {
        if (string.IsNullOrEmpty(base64))
            return;
        var file = ArrayPool<byte>.Shared.Rent(base64.Length / 4 * 3);
        try
        {
            if (!Convert.TryFromBase64String(base64, file, out var length))
                throw new InvalidDataException($"The image of \"{name.Shown()}\" is not Base64 text.");
            if (length > PngRequest.MostBytes)
                throw new InvalidDataException($"The image of \"{name.Shown()}\" has {length} bytes, more than {PngRequest.MostBytes}.");
            if (ImageCodec.Decode(file.AsMemory(0, length), 1, 1) is not { } image)
                throw new InvalidDataException($"\"{name.Shown()}\" is not an image.");
            image.DestroyNow();
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(file);
        }
    }

    /// <summary>Off the main thread, as the downloaded images are.</summary>
    protected void SaveEmbeddedImage(string base64, string name)
    {
        var folder = GetPersistentPath();
        SaveInBackground(() => SaveFileFrom64(folder, base64, name + ".png"));
    }

    protected string FolderOf(string version) => $"{App.DataFolder}/{folder}/{version}/";

    static void ForgetAnswers(string? except)
    {
        foreach (var key in StoredSettings.KeysStartingWith(JsonRequest<T>.CacheKeyOf("")))
            if (except is null || key != JsonRequest<T>.CacheKeyOf(except))
                StoredSettings.DeleteKey(key);
    }

    /// <summary>Off the main thread, and only what lies in this one's own folder; a failure is logged on one line.</summary>
    async Task RemoveFoldersBut(string[] versions)
    {
        var parent = new DirectoryInfo($"{App.DataFolder}/{folder}");
        try
        {
            await Task.Run(() =>
            {
                if (!parent.Exists || parent.LinkTarget is not null)
                    return;
                // Where case does not count, as on Windows and macOS disks, a version's folder may have another's case.
                foreach (var entry in parent.EnumerateFileSystemInfos())
                    if (!versions.Contains(entry.Name, StringComparer.OrdinalIgnoreCase))
                        Remove(entry);
            });
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"What an older version left in {folder} could not be removed: {exception.Message.ReplaceLineEndings(" ")}");
        }
    }

    /// <summary>A link is removed, not what it leads to.</summary>
    static void Remove(FileSystemInfo entry)
    {
        if (entry is DirectoryInfo directory && directory.LinkTarget is null)
            directory.Delete(recursive: true);
        else
            entry.Delete();
    }
}
