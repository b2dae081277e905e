using System.Runtime.InteropServices;

namespace EmberCrest.Engine.Storage;

/// <summary>
/// A rename reaches the disk only once its folder's entries do, and .NET offers no way to flush a folder, so this asks the C library
/// as databases do. Windows has no such call and needs none.
/// </summary>
internal static class PosixFolders
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    /// <summary>Whether the folder's entries are on the disk. Never throws: the rename has happened whatever the answer.</summary>
    public static bool Flush(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return false;

        nint path = Marshal.StringToCoTaskMemUTF8(folder);
        try
        {
            int handle = open(path, ReadOnly);
            if (handle < 0) return false;
            bool flushed = fsync(handle) == 0;
            _ = close(handle);
            return flushed;
        }
        catch (Exception fault) when (fault is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
        finally
        {
            Marshal.FreeCoTaskMem(path);
        }
    }

    [DllImport(Library)]
    private static extern int open(nint path, int flags);

    [DllImport(Library)]
    private static extern int fsync(int handle);

    [DllImport(Library)]
    private static extern int close(int handle);
}
