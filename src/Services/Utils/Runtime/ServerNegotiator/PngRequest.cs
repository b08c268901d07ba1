namespace Nubosoft.Services.Utils;

/// <summary>
/// A GET of one image. An answer that is no whole image, or larger than <see cref="MostBytes"/>, is a failed attempt.
/// The answer is judged off the main thread, where it is also decoded, small.
/// </summary>
/// <param name="folder">
/// Where the answer goes as it arrives, ending with "/": a draft of its own, named for the image, that <see cref="GetFile"/>
/// gives once the request has completed. Without one, the answer is kept in <see cref="ServerRequest.Data"/>.
/// </param>
public class PngRequest(string url, string name, string? folder = null) : ServerRequest
{
    /// <summary>The most that an image file from a server may have.</summary>
    public const int MostBytes = 1 << 20;

    /// <summary>The texture is a small copy, at most this many pixels a side: what is saved and shown is the file itself.</summary>
    public const int TextureSide = 256;

    /// <summary>How long the world's end waits, at the most, for the transfers under way to let their drafts go.</summary>
    static readonly TimeSpan s_closingWait = TimeSpan.FromSeconds(2);

    readonly string m_Url = url;
    readonly string m_Name = name;
    Texture? m_Texture, m_Judged;
    string? m_File;

    public string GetName() => m_Name;

    public Texture? GetTexture() => m_Texture;

    /// <summary>The draft that holds the answer; null without a folder.</summary>
    public string? GetFile() => m_File;

    public override bool Run()
    {
        if (folder is null)
            Transfer = WebTransfer.Get(m_Url, MostBytes, Judge);
        else
        {
            m_File = SafeFile.DraftOf($"{folder}{m_Name}.png");
            Transfer = WebTransfer.Download(m_Url, m_File, MostBytes, JudgeFile);
        }
        return true;
    }

    /// <summary>Its body is in the file.</summary>
    public override void SetData(byte[]? data)
    {
        if (folder is null)
            base.SetData(data);
    }

    public override void Completed()
    {
        using (Transfer)
            m_Texture = m_Judged ?? throw new InvalidDataException($"Cant load image {m_Url}");
    }

    /// <summary>A failed attempt's draft goes too.</summary>
    public override void Reset()
    {
        base.Reset();
        m_Texture = null;
        DeleteDraft(inBackground: true);
    }

    /// <summary>The draft goes too, off the main thread.</summary>
    public override void Drop()
    {
        base.Drop();
        DeleteDraft(inBackground: true);
    }

    /// <summary>
    /// Drops the requests at the world's end, when nothing runs afterwards: each transfer under way is aborted, and once
    /// its work off the main thread has ended, within <see cref="s_closingWait"/> for all, its draft is deleted on this
    /// thread. A draft that its transfer still held would stay where a system deletes no open file, and a transfer that
    /// had not yet made its draft would make it afterwards. One whose transfer has not ended by then stays for the next
    /// download of its folder.
    /// </summary>
    public static void DropNow(IReadOnlyList<PngRequest> images)
    {
        foreach (var image in images)
            image.Abort();
        var closing = Task.WhenAll(images.Select(static image => image.Transfer?.Settled ?? Task.CompletedTask));
        closing.ContinueWith(static _ => { }, TaskScheduler.Default).Wait(s_closingWait);
        foreach (var image in images)
            image.DeleteDraft(inBackground: false);
    }

    void Abort() => base.Drop();

    /// <summary>
    /// Deletes the drafts of images that a run ended by a kill left in a folder, ending with "/": not those that another
    /// run of the game sharing the folder still holds open.
    /// </summary>
    internal static void DeleteDrafts(string folder) => SafeFile.DeleteUnheldDraftsIn(folder, ".png");

    void DeleteDraft(bool inBackground)
    {
        if (m_File is not { } file)
            return;
        if (inBackground)
            Task.Run(() => Delete(file));
        else
            Delete(file);
        // Some systems delete no open file, and a transfer that has not begun yet makes its file afterwards: while the
        // transfer's work goes on, the draft is deleted again at the reset after the transfer's end.
        if (Transfer is not { Settled.IsCompleted: false })
            m_File = null;
    }

    static void Delete(string file)
    {
        try
        {
            File.Delete(file);
        }
        // One left behind is never read, and the next download of its folder deletes it.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    public override string ToString() => $"Png file {m_Url} {m_Name}";

    async Task<string?> Judge(byte[] body) =>
        (m_Judged = await ImageCodec.InBackground(() => ImageCodec.Decode(body, TextureSide, TextureSide))) is null
            ? $"Cant load image {m_Url}"
            : null;

    /// <summary>
    /// Read into a pooled buffer, as a stored image is: a catalogue's answers, all under way at once, take no memory of
    /// their size.
    /// </summary>
    async Task<string?> JudgeFile()
    {
        var file = m_File!;
        try
        {
            m_Judged = await ImageCodec.InBackground(() => ImageFiles.Read(file, TextureSide, TextureSide));
            return null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            m_Judged = null;
            return $"Cant load image {m_Url}";
        }
    }
}
