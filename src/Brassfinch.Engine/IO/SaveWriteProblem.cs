namespace Brassfinch.Engine.IO;

/// <summary>Why a file could not be written, in the terms a player can act on.</summary>
public enum SaveWriteReason
{
    /// <summary>The disk (or the user's quota) is full.</summary>
    DiskFull,

    /// <summary>The folder is read-only or the game may not write there.</summary>
    ReadOnly,

    /// <summary>Any other error of the system.</summary>
    Other,
}

/// <summary>
/// A write that failed: which file, why, and the system's own message. <see cref="Episode"/> counts the
/// times saving started to fail in this run, so a notice is shown once for each.
/// </summary>
public sealed record SaveWriteProblem(string Path, SaveWriteReason Reason, string Message, int Episode)
{
    // errno values on Linux and macOS, and the Windows error codes, as IOException.HResult carries them.
    private const int ENOSPC = 28;
    private const int EDQUOT_LINUX = 122;
    private const int EDQUOT_MAC = 69;
    private const int EROFS = 30;
    private const int EACCES = 13;
    private const int EPERM = 1;
    private const int ERROR_DISK_FULL = 0x70;
    private const int ERROR_HANDLE_DISK_FULL = 0x27;
    private const int ERROR_WRITE_PROTECT = 0x13;
    private const int ERROR_ACCESS_DENIED = 0x5;

    /// <summary>The reason behind an exception thrown by a write.</summary>
    public static SaveWriteReason Classify(Exception error)
    {
        if (error is UnauthorizedAccessException)
            return SaveWriteReason.ReadOnly;
        // On Unix .NET puts the errno in HResult; on Windows the low word is the Win32 error.
        var code = error.HResult & 0xFFFF;
        if (OperatingSystem.IsWindows())
        {
            return code switch
            {
                ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL => SaveWriteReason.DiskFull,
                ERROR_WRITE_PROTECT or ERROR_ACCESS_DENIED => SaveWriteReason.ReadOnly,
                _ => SaveWriteReason.Other,
            };
        }
        return code switch
        {
            ENOSPC or EDQUOT_LINUX or EDQUOT_MAC => SaveWriteReason.DiskFull,
            EROFS or EACCES or EPERM => SaveWriteReason.ReadOnly,
            _ => SaveWriteReason.Other,
        };
    }
}
