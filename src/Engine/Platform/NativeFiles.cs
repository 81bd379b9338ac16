using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Plumwick.Engine.Platform;

/// <summary>
/// The few file operations .NET does not offer on Linux: flushing a directory's entries to the disk, and opening a
/// file for reading without waiting on a pipe that has no writer.
/// </summary>
internal static class NativeFiles
{
    private const int ReadOnly = 0;
    private const int NonBlocking = 0x800;
    private const int DirectoryOnly = 0x10000;
    private const int SeekFromCurrent = 1;

    /// <summary>Makes a rename inside <paramref name="directory"/> survive a power cut; a no-op where it cannot be done.</summary>
    public static void FlushDirectory(string directory)
    {
        if (!OperatingSystem.IsLinux())
            return;
        int descriptor = open(directory, ReadOnly | DirectoryOnly);
        if (descriptor < 0)
            return;
        try
        {
            fsync(descriptor);
        }
        finally
        {
            close(descriptor);
        }
    }

    /// <summary>
    /// Opens <paramref name="path"/> for reading; anything but a regular file (a directory, a pipe, a device) is refused
    /// with <see cref="InvalidDataException"/>, before a read could wait on it for ever. The handle alone, no stream:
    /// loads read it whole with <see cref="RandomAccess"/>.
    /// </summary>
    public static SafeFileHandle OpenRegularFile(string path)
    {
        if (Directory.Exists(path))
            throw new InvalidDataException("it is a directory, not a file");
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        int descriptor = open(path, ReadOnly | NonBlocking);
        if (descriptor < 0)
            throw new IOException($"it cannot be opened (error {Marshal.GetLastPInvokeError()})");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        // A pipe or a socket cannot seek: a file stream would refuse it in the same way.
        if (lseek(descriptor, 0, SeekFromCurrent) >= 0)
            return handle;
        handle.Dispose();
        throw new InvalidDataException("it is not a regular file");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);

    [DllImport("libc", SetLastError = true)]
    private static extern long lseek(int descriptor, long offset, int whence);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
