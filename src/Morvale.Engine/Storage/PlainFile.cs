using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Morvale.Engine;

/// <summary>
/// Reads and writes files only where they are plain files on disk. A pipe, a terminal or a socket in a file's place is
/// refused rather than waited on, and a device that never ends is read no further than a file may be long.
/// </summary>
public static class PlainFile
{
    /// <summary>The whole file, or null where nothing stands at the path.</summary>
    /// <exception cref="IOException">It is not a plain file, it is longer than <paramref name="maxBytes"/>, or the disk failed.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static byte[]? ReadAll(string path, int maxBytes)
    {
        using var file = Open(path, FileMode.Open, FileAccess.Read);
        if (file is null)
            return null;

        if (file.Length > maxBytes)
            throw TooLong(path, maxBytes);

        // A device tells no length of its own, and some give bytes without end.
        var bytes = new byte[(int)file.Length + 1];
        var count = 0;
        for (int read; (read = file.Read(bytes, count, bytes.Length - count)) > 0;)
        {
            count += read;
            if (count > maxBytes)
                throw TooLong(path, maxBytes);

            if (count == bytes.Length)
                Array.Resize(ref bytes, Math.Min(maxBytes + 1, 2 * bytes.Length));
        }

        return bytes[..count];
    }

    /// <summary>Opens the file to read and write, at its end, and makes it if it is not there.</summary>
    /// <exception cref="IOException">It is not a plain file, or the disk failed.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be written.</exception>
    public static FileStream OpenAtEnd(string path) => Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite)!;

    private static IOException TooLong(string path, int maxBytes) => new($"{path} is longer than {maxBytes} bytes.");

    private static FileStream? Open(string path, FileMode mode, FileAccess access)
    {
        FileStream file;
        if (OpenWithoutWaiting(path, access) is { } handle)
            file = new FileStream(handle, access, bufferSize: 0);
        else if (mode == FileMode.OpenOrCreate)
            file = new FileStream(path, FileMode.CreateNew, access, FileShare.ReadWrite, bufferSize: 0);
        else
            return null;

        // Plain files and disk devices can be sought in; pipes, sockets and terminals cannot.
        if (!file.CanSeek)
        {
            file.Dispose();
            throw new IOException($"{path} is not a plain file.");
        }

        if (access == FileAccess.ReadWrite)
            file.Seek(0, SeekOrigin.End);

        return file;
    }

    /// <summary>
    /// Opening a pipe waits until someone opens its other end, unless it is told not to, which .NET cannot tell it.
    /// Nothing is made here, so what is opened was there before.
    /// </summary>
    /// <returns>Nothing where nothing stands at the path.</returns>
    private static SafeFileHandle? OpenWithoutWaiting(string path, FileAccess access)
    {
        if (PosixFlags.Current is not { } flags)
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, access, FileShare.ReadWrite);
            }
            catch (Exception missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
        }

        var descriptor = open(path, flags.NonBlocking | flags.CloseOnExec | (access == FileAccess.Read ? 0 : flags.ReadWrite));
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            PosixFlags.NoSuchFile or PosixFlags.NotAFolder => null,
            PosixFlags.AccessDenied => throw new UnauthorizedAccessException($"{path} may not be opened."),
            _ => throw new IOException($"{path} could not be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error),
        };
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    private sealed record PosixFlags(int ReadWrite, int NonBlocking, int CloseOnExec)
    {
        public const int NoSuchFile = 2;
        public const int AccessDenied = 13;
        public const int NotAFolder = 20;

        public static readonly PosixFlags? Current =
            OperatingSystem.IsLinux() ? new(ReadWrite: 0x2, NonBlocking: 0x800, CloseOnExec: 0x80000)
            : OperatingSystem.IsMacOS() ? new(ReadWrite: 0x2, NonBlocking: 0x4, CloseOnExec: 0x1000000)
            : null;
    }
}
