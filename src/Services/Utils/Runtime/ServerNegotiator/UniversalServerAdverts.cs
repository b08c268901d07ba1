using Nubosoft.Services.Utils.Logging;

namespace Nubosoft.Services.Utils;

/// <summary>
/// Downloads one JSON record and then the images that it names. Only once all have arrived does it save the images,
/// store the record's text and tell the subclass.
/// </summary>
public class UniversalServerAdverts<T>(string prefsKey) : UniversalServerNegotiator
{
    /// <summary>Null while no download is under way.</summary>
    protected JsonRequest<T>? m_JsonRequest;

    /// <summary>Null until <see cref="RequestPngs"/> makes the list.</summary>
    protected List<PngRequest>? m_PngRequests;

    protected string m_PrefsKey = prefsKey;

    /// <summary>The files written off the main thread, one after another; after a failure the rest are not written.</summary>
    Task m_Saving = Task.CompletedTask;

    bool m_IsFinishing;

    /// <summary>Deletes what a run ended by a kill left in the images' folder; null until this download has begun it.</summary>
    Task? m_Sweeping;

    /// <summary>Where a subclass sets <see cref="m_JsonRequest"/> and starts it. The subclass also decides when.</summary>
    protected virtual void DownloadMainJson(string version) { }

    /// <summary>Called at every physics step after the record has arrived, until it makes the image list or stops.</summary>
    protected virtual void RequestPngs(T objects)
    {
        Log.Info($"Json no requests for pngs{this}");
        m_JsonRequest = null;
    }

    /// <summary>
    /// Where the subclass sets what it keeps beside the record, which is saved with it in one write: a kill between two
    /// writes would leave the one without the other. A download that is started from here is dropped.
    /// </summary>
    protected virtual void DownloadedSuccessfull() { }

    /// <summary>After a download has ended with nothing stored: refused, failed or broken off by an error.</summary>
    protected virtual void Abandoned() { }

    /// <summary>Writes the file <c>path + name</c>. Throws unless that is a plain name inside the data folder.</summary>
    protected virtual void SaveFile(string path, byte[] bytes, string name) => SafeFile.Write(Inside(path, name), bytes);

    /// <summary><c>path + name</c>, unless that is no plain name inside the data folder.</summary>
    static string Inside(string path, string name) =>
        DataPaths.IsOneComponent(name) ? DataPaths.RequireInside(path + name) : throw new InvalidDataException(DataPaths.Refusal(name));

    protected virtual void SaveFileFrom64(string path, string s, string name) => SaveFile(path, Convert.FromBase64String(s), name);

    /// <summary>Runs a save off the main thread after those begun before it. Its failure is thrown when the images are all saved.</summary>
    protected void SaveInBackground(Action save) =>
        m_Saving = m_Saving.ContinueWith(static (before, save) =>
        {
            before.GetAwaiter().GetResult();
            ((Action)save!)();
        }, save, CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);

    /// <summary>The images' folder, ending with "/".</summary>
    protected virtual string GetPersistentPath() => App.DataFolder + "/";

    /// <summary>Null for a missing file; null and logged for one that is no image or lies outside the data folder.</summary>
    /// <param name="mostWidth">A larger image is made smaller to fit, as <see cref="ImageCodec.Decode"/> says.</param>
    protected Texture? LoadPersistentImage(string path, int mostWidth = int.MaxValue, int mostHeight = int.MaxValue)
    {
        try
        {
            return ImageFiles.Read(DataPaths.RequireInside(path), mostWidth, mostHeight);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>The same, but the file is read and decoded off the main thread. A failure is logged on it.</summary>
    protected async Task<Texture?> LoadPersistentImageInBackground(string path, int mostWidth, int mostHeight)
    {
        try
        {
            var inside = DataPaths.RequireInside(path);
            return await ImageCodec.InBackground(() => ImageFiles.Read(inside, mostWidth, mostHeight));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    /// <summary>
    /// Transfers that are under way are aborted, and no request is retried; the drafts of the answers go. The images'
    /// small textures, which only judged them, are freed now rather than when they are collected.
    /// </summary>
    protected void Stop()
    {
        foreach (var image in m_PngRequests ?? [])
        {
            image.Drop();
            image.GetTexture().Destroy();
        }
        m_JsonRequest = null;
        m_PngRequests = null;
        m_Saving = Task.CompletedTask;
        (m_IsFinishing, m_Sweeping) = (false, null);
    }

    /// <summary>
    /// At the world's end nothing runs afterwards to finish a file or delete a draft: the files under way are written,
    /// and the drafts deleted once their transfers have let them go, now.
    /// </summary>
    protected override void OnDestroyed()
    {
        m_Saving.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        PngRequest.DropNow(m_PngRequests ?? []);
        Stop();
    }

    /// <summary>Ends the download without storing anything, and tells the subclass.</summary>
    protected void Abandon()
    {
        Stop();
        Abandoned();
    }

    /// <summary>
    /// <see cref="m_PngRequests"/> must be a list already. The answer is kept as a draft beside the file that it becomes
    /// once all have come, so that a download holds none of them in memory. Throws as <see cref="SaveFile"/> does.
    /// </summary>
    protected void AddPngRequest(string url, string name)
    {
        var folder = GetPersistentPath();
        Inside(folder, name + ".png");
        var request = new PngRequest(url, name, folder);
        Request(request);
        m_PngRequests!.Add(request);
    }

    protected override void OnPhysicsStep()
    {
        try
        {
            if (m_JsonRequest is { State: not ServerRequestState.Initial })
                Poll(m_JsonRequest);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Abandon();
        }
    }

    void Poll(JsonRequest<T> record)
    {
        if (record.State == ServerRequestState.Error)
            Abort("Cant download json request so abort update", record);
        else if (m_PngRequests is null)
        {
            if (!AreOldDraftsGone())
                return;
            RequestPngs(record.GetObject()!);
        }
        else if (m_PngRequests.Find(static image => image.State == ServerRequestState.Error) is { } failed)
            Abort("Textures download has errors", failed);
        else if (m_PngRequests.TrueForAll(static image => image.State == ServerRequestState.Completed))
            Finish(record, m_PngRequests);
    }

    /// <summary>
    /// Logs the reason on one line, with this component's name and what the last attempt of a failed request met where
    /// that is known, and abandons the download.
    /// </summary>
    protected void Abort(string reason, ServerRequest? failed = null)
    {
        Log.Error(failed?.Transfer?.Error is { } error ? $"{reason} {this}: {error.Shown()}" : $"{reason} {this}");
        Abandon();
    }

    /// <summary>
    /// The downloaded images take their names off the main thread, after those that the record carried were written; the
    /// poll waits for them all before it stores the text.
    /// </summary>
    void Finish(JsonRequest<T> record, List<PngRequest> images)
    {
        if (!m_IsFinishing)
        {
            m_IsFinishing = true;
            Log.Info($"FULL OK {this}");
            foreach (var image in images)
            {
                var (draft, file) = (image.GetFile()!, Inside(GetPersistentPath(), image.GetName() + ".png"));
                SaveInBackground(() => File.Move(draft, file, overwrite: true));
            }
        }
        if (!m_Saving.IsCompleted)
            return;
        var saving = m_Saving;
        (m_Saving, m_IsFinishing) = (Task.CompletedTask, false);
        saving.GetAwaiter().GetResult();

        StoredSettings.SetString(m_PrefsKey, record.GetJson());
        DownloadedSuccessfull();
        StoredSettings.Save();
        Log.Info($"FINISHED {this} {m_PrefsKey}");
        Stop();
    }

    /// <summary>
    /// False until the drafts that a run ended by a kill left in the images' folder are deleted, off the main thread: an
    /// image of this download is asked for only afterwards, so that none of its own drafts is among them.
    /// </summary>
    bool AreOldDraftsGone()
    {
        if (m_Sweeping is null)
        {
            Log.Debug($"PNGS {this}");
            var folder = DataPaths.RequireInside(GetPersistentPath());
            m_Sweeping = Task.Run(() => PngRequest.DeleteDrafts(folder));
        }
        return m_Sweeping.IsCompleted;
    }
}
