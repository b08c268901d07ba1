using System.Runtime.InteropServices;

namespace Mosswood.Engine;

/// <summary>
/// Tells an ordinary file from the other things that a folder can hold under a file's name, without opening it: the
/// runtime shows a named pipe, a socket and a device as files, and opening a pipe waits until something writes to it.
/// </summary>
static class FileKinds
{
    const int TypeBits = 0xF000, Ordinary = 0x8000;

    /// <summary>An ordinary file, not a link, a folder, a pipe, a socket or a device.</summary>
    public static bool IsOrdinary(FileSystemInfo entry)
    {
        if (entry.Attributes.HasFlag(FileAttributes.Directory) || entry.LinkTarget is not null)
            return false;
        // A folder on Windows holds no pipe or device.
        if (OperatingSystem.IsWindows())
            return true;
        var status = new byte[256];
        var mode = OperatingSystem.IsLinux() ? LinuxMode(entry.FullName, status)
            : OperatingSystem.IsMacOS() ? MacMode(entry.FullName, status)
            : 0;
        return (mode & TypeBits) == Ordinary;
    }

    /// <summary>The type and permissions of a name itself, as its kernel keeps them: the layout is the same on every processor.</summary>
    static int LinuxMode(string path, byte[] status)
    {
        const int FromCurrentFolder = -100, NotFollowingLinks = 0x100, TypeWanted = 1, ModeOffset = 28;
        return Statx(FromCurrentFolder, path, NotFollowingLinks, TypeWanted, status) == 0 ? BitConverter.ToUInt16(status, ModeOffset) : 0;
    }

    /// <summary>As <see cref="LinuxMode"/>, from the record with 64-bit file numbers, whose mode follows its device's.</summary>
    static int MacMode(string path, byte[] status)
    {
        const int ModeOffset = 4;
        var found = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? LStat(path, status) : LStat64(path, status);
        return found == 0 ? BitConverter.ToUInt16(status, ModeOffset) : 0;
    }

    [DllImport("libc", EntryPoint = "statx")] static extern int Statx(int folder, string path, int flags, uint wanted, byte[] status);
    [DllImport("libc", EntryPoint = "lstat")] static extern int LStat(string path, byte[] status);
    [DllImport("libc", EntryPoint = "lstat$INODE64")] static extern int LStat64(string path, byte[] status);
}
