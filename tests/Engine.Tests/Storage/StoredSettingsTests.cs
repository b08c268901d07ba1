/*
 * Checks that values set through the static StoredSettings outlive the host they were set under,
 * and that the file survives damage, interruption and a second writer. The usual path is to launch
 * a host on a folder, set values, dispose the host, then launch another on the same folder and
 * read. Disposal finishes the writing, so the first host's using block has to close before the
 * second launch. Other tests put broken files, drafts or an obstacle in the folder before a launch
 * or between two.
 */
using System.Text;

namespace Mosswood.Engine.Tests;

public sealed class StoredSettingsTests : IDisposable
{
    readonly TemporaryFolder _folder = new();

    string SettingsPath => Path.Combine(_folder.Path, SettingsFile.Name);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Without a folder the host uses the test's own, so two launches in a row see the same file.
    /// The caller must dispose the host, as that writes out values that were never saved
    /// explicitly.
    /// </summary>
    HeadlessHost Launch(string? folder = null) => new(options: new() { DataFolder = folder ?? _folder.Path });

    [Fact]
    public void ValuesSurviveARestartWithoutAnExplicitSave()
    {
        using (Launch())
        {
            // A stored zero is read below with the fallback 9, so a lost value cannot pass for it.
            StoredSettings.SetInt("zero", 0);
            StoredSettings.SetFloat("../odd \"key\"\n", 0.1f);
            StoredSettings.SetFloat("nan", float.NaN);
            // The next line stores a text under the same empty key. A key holds one value of one
            // type, so the number is gone and GetInt gives its fallback 9.
            StoredSettings.SetInt("", 5);
            StoredSettings.SetString("", "aオb\n");
        }

        using var host = Launch();
        Assert.Equal(0, StoredSettings.GetInt("zero", 9));
        Assert.True(StoredSettings.HasKey("zero"));
        Assert.False(StoredSettings.HasKey("Zero"));
        Assert.Equal(0.1f, StoredSettings.GetFloat("../odd \"key\"\n"));
        // Assert.Equal compares by Equals, under which NaN equals itself; the == operator would
        // say false.
        Assert.Equal(float.NaN, StoredSettings.GetFloat("nan"));
        Assert.Equal(("aオb\n", 9), (StoredSettings.GetString(""), StoredSettings.GetInt("", 9)));
    }

    [Fact]
    public void ATextOfMegabytesSurvivesARestartWhereverItsPairsAndEscapesFall()
    {
        // Runs of varied length put the hedgehog, two UTF-16 units, and the escapes across the places where a long text is cut.
        var text = string.Concat(Enumerable.Range(0, 600).Select(index => new string('+', 4095 - index % 3) + "🦔\"\\\nオ"));
        // Each of the 600 pieces has 4093 to 4095 plus signs and six more UTF-16 units, so the
        // whole is about 2.46 million units long and the special characters drift by a unit or two
        // from piece to piece.
        using (var host = Launch())
        {
            StoredSettings.SetString("record", text);
            StoredSettings.SetInt("after", 1);
        }

        using var again = Launch();
        Assert.Equal((text, 1), (StoredSettings.GetString("record"), StoredSettings.GetInt("after")));
    }

    [Fact]
    public void ATextTakesAtMostTwiceItsLengthInUtf8InTheFileAndReadsBackAsItWas()
    {
        // Each repeated past the pieces that a long text is written in; a text reads back as it was, unless told. A lone
        // surrogate comes back as U+FFFD; the control characters without a short escape take six bytes, JSON's only form.
        (string Unit, int Most, string? ReadBack)[] cases =
        [
            ("+<>&'/", 2, null),
            ("\"\\\n\t\r\b\f", 2, null),
            ("\u0000\u0001\u001F", 6, null),
            ("\u007F", 2, null),
            ("\u0080\u0085\u009F", 2, null),
            ("\u2028\u2029", 2, null),
            ("\u0378\uFFFE\U00050000", 2, null),
            ("🦔", 2, null),
            ("üオ", 2, null),
            ("\uD800", 2, "\uFFFD"),
            ("\uDC00x", 2, "\uFFFDx"),
            ("a\uD800\uD800\uDC00", 2, "a\uFFFD\U00010000"),
        ];
        // Every case has a folder of its own, so the file's length measures that one text alone.
        Assert.All(cases, each =>
        {
            var (text, readBack) = (Repeated(each.Unit), Repeated(each.ReadBack ?? each.Unit));
            using var folder = new TemporaryFolder();
            using (Launch(folder.Path))
                StoredSettings.SetString("text", text);
            var length = new FileInfo(Path.Combine(folder.Path, SettingsFile.Name)).Length;
            Assert.InRange(length, Encoding.UTF8.GetByteCount(readBack), each.Most * Encoding.UTF8.GetByteCount(readBack) + 100);
            using var host = Launch(folder.Path);
            Assert.Equal(readBack, StoredSettings.GetString("text"));
        });

        // A unit must not form a new surrogate pair where two copies meet, because the expected
        // text is built by repeating the expected unit in the same way.
        static string Repeated(string unit) => string.Concat(Enumerable.Repeat(unit, 3000));
    }

    [Fact]
    public void TheLastOfManySavesInARowIsInTheFileOnceTheWorldHasEnded()
    {
        // The 301 saves follow one another without waiting for any write, so the newest value has
        // to win over saves that are still under way when the host is disposed.
        using (Launch())
            for (var count = 0; count <= 300; count++)
            {
                StoredSettings.SetInt("count", count);
                StoredSettings.Save();
            }

        using var host = Launch();
        Assert.Equal(300, StoredSettings.GetInt("count"));
    }

    [Fact]
    public void ASaveNeverWritesIntoTheOldFileSoOneCutShortLeavesTheOldValues()
    {
        using (var first = Launch())
        {
            StoredSettings.SetString("word", "first");
            StoredSettings.Save();
            // Saving goes on beside the frames, so the file may not be there yet when Save
            // returns.
            first.WaitForOutside("the file is written", () => File.Exists(SettingsPath));
            // This handle is opened on the first file and read only after the second save. If the
            // save replaces the file, the handle still reads "first"; if it wrote in place, it
            // would read "second". Sharing Delete lets the file be replaced while it is open.
            using var old =
                new StreamReader(new FileStream(SettingsPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            StoredSettings.SetString("word", "second");
            StoredSettings.Save();
            first.WaitForOutside("the file is written again", () => File.ReadAllText(SettingsPath).Contains("second"));
            Assert.Contains("first", old.ReadToEnd());
            // After a finished save no draft may remain beside the settings.
            Assert.Equal([SettingsPath], Directory.GetFiles(_folder.Path));
        }
        // Half a JSON text under a temporary name stands for a write cut short. The next launch
        // has to read the settings file and ignore this one.
        File.WriteAllText(SettingsPath + ".abc.tmp", """{"word": {"Text": "thi""");

        using var host = Launch();
        Assert.Equal("second", StoredSettings.GetString("word"));
    }

    [Fact]
    public async Task TheDraftsThatAKillLeftAreDeletedAtTheStartBeforeItsFirstWriteAndNothingElseIs()
    {
        // Another run of the game that shares the folder is writing the settings meanwhile: its draft stays, and its write ends.
        File.WriteAllText(SettingsPath, """{"word": {"Text": "old"}}""");
        // The two events fix the order: the first tells that the other writer's draft exists and
        // is open, the second lets that writer finish. Without them the sweep could run before or
        // after the write instead of during it.
        using var writing = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        var other = Task.Run(() => SafeFile.Write(SettingsPath, stream =>
        {
            stream.Write("""{"word": {"Text": "other"}}"""u8);
            writing.Set();
            finish.Wait();
        }));
        writing.Wait();
        // Looked up before the leftovers are created, while the other writer's draft is the only
        // one there.
        var othersDraft = Assert.Single(SafeFile.DraftsIn(_folder.Path, SettingsFile.Name)).FullName;
        string[] left = [SafeFile.DraftOf(SettingsPath), SafeFile.DraftOf(SettingsPath)];
        // None of these may be swept: two names that are not of a draft's form, a draft of another
        // kind of file, and a settings draft in a subfolder, which the sweep does not enter.
        string[] beside =
        [
            SettingsPath + ".damaged", SettingsPath + ".abc.tmp", SafeFile.DraftOf(Path.Combine(_folder.Path, "Main.png")),
            Path.Combine(_folder.Path, "CachedTexts", SafeFile.DraftOf(SettingsFile.Name)),
        ];
        Directory.CreateDirectory(Path.Combine(_folder.Path, "CachedTexts"));
        foreach (var file in left.Concat(beside))
            File.WriteAllText(file, """{"word": {"Text": "thi""");

        try
        {
            using var host = Launch();
            // The first use waits for the read, and nothing has been written yet.
            Assert.Equal("old", StoredSettings.GetString("word"));
            // The two names in `left` are missing here on purpose: they are drafts that nobody
            // holds open, so they alone must be gone.
            string[] stay = [SettingsPath, othersDraft, .. beside];
            Assert.Equal(stay.Order(StringComparer.Ordinal), Directory.GetFiles(_folder.Path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal));
        }
        finally
        {
            // Set even when an assertion fails, or the other writer would wait forever and keep
            // its thread.
            finish.Set();
        }

        // Awaiting rethrows any failure of the write and makes sure that it has ended before the
        // file is read.
        await other;
        Assert.Contains("other", File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// Four kinds of damage: an empty file, a bare null, a null in place of a value, and a file cut
    /// short.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"count": null}""")]
    [InlineData("""{"count": {"Int": 1""")]
    public void ADamagedFileIsLoggedAndSetAside(string contents)
    {
        File.WriteAllText(SettingsPath, contents);
        using (var host = Launch())
        {
            // Asking for a key waits for the read, so the error is in the log by the next line.
            Assert.False(StoredSettings.HasKey("count"));
            Assert.Contains("could not be read", Assert.Single(host.TakeErrors()));
            StoredSettings.SetInt("count", 2);
        }

        using var again = Launch();
        Assert.Equal(2, StoredSettings.GetInt("count"));
        // The damaged contents are kept unchanged under another name, although a good settings
        // file has since been written.
        Assert.Equal(contents, File.ReadAllText(SettingsPath + ".damaged"));
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedAndTheValuesWaitForTheNextSave()
    {
        // A file in the folder's place stops even the superuser.
        var blocked = Path.Combine(_folder.Path, "blocked");
        File.WriteAllText(blocked, "");
        using (var host = Launch(blocked))
        {
            StoredSettings.SetInt("count", 3);
            StoredSettings.Save();
            // Looks at the log without emptying it, so the entry is still there for TakeErrors.
            host.WaitForOutside("the failure is logged", () => host.Log.Exists(entry => entry.IsError));
            // Half a second more of frames would bring out a failure that is retried and logged
            // again; Single then allows one entry only.
            host.Run(0.5f);
            var error = Assert.Single(host.TakeErrors());
            Assert.StartsWith("The settings could not be saved: ", error);
            Assert.DoesNotContain('\n', error);
            Assert.Equal(3, StoredSettings.GetInt("count"));
            // With the obstacle gone before the host is disposed, the save at its end can create
            // the folder and write the 3 that was kept in memory. Nothing calls Save again.
            File.Delete(blocked);
        }

        using var again = Launch(blocked);
        Assert.Equal(3, StoredSettings.GetInt("count"));
    }
}
