/*
 * Runs file operations through Attempt, which turns whatever they throw into a false return and
 * keeps the exception in a small static ring. GetLastIOResult later classifies the newest entry:
 * by exception type, then by system error number, then by message text. The ring is shared by all
 * callers, so ask right after the operation, before another one adds its own outcome.
 */
using System.Security;

namespace Qelt;

// Remembering how each operation ended, and telling the system's errors apart.
public static partial class Filesystem
{
    /// <summary>The last few outcomes, null for a success. Only a debugger looks at any but the newest.</summary>
    private static readonly Exception?[] s_ExceptionRingBuf = new Exception?[4];

    /// <summary>
    /// Counts outcomes, not slots: the setter raises it before storing, so the first outcome lands
    /// in slot 1 and zero means nothing has run yet.
    /// </summary>
    private static int s_ExceptionRingIdx;

    private static Exception? LastException
    {
        get => s_ExceptionRingBuf[s_ExceptionRingIdx.WrapIndex(s_ExceptionRingBuf.Length)];
        set => s_ExceptionRingBuf[(++s_ExceptionRingIdx).WrapIndex(s_ExceptionRingBuf.Length)] = value;
    }

    public static IOResult GetLastIOResult() =>
        s_ExceptionRingIdx == 0 ? IOResult.None : InterpretException(LastException);

    /// <summary>
    /// The path and not-found types that derive from IOException must stay above it, or its arm
    /// would take them. A wrapper without an inner exception ends as UnknownFailure.
    /// </summary>
    public static IOResult InterpretException(Exception? ex) => ex switch
    {
        null => IOResult.Success,
        ArgumentException or PathTooLongException => IOResult.PathNotValid,
        FileNotFoundException or DirectoryNotFoundException or DriveNotFoundException => IOResult.PathNotFound,
        IOException => InterpretCode(ex.HResult) ?? InterpretMessage(ex.Message.ToLowerInvariant()),
        UnauthorizedAccessException or SecurityException => IOResult.NotPermitted,
        (FauxException or UnanticipatedException) and { InnerException: { } inner } => InterpretException(inner),
        _ => IOResult.UnknownFailure,
    };

    /// <summary>The runtime passes on the system's own error number: as it is on Unix, and wrapped on Windows.</summary>
    private static IOResult? InterpretCode(int code)
    {
        const int EBUSY = 16, ETXTBSY = 26, ENOSPC = 28, EROFS = 30;
        // Added to the system's number, so a sharing violation, 32, arrives as 0x80070020.
        const int WINDOWS = unchecked((int)0x80070000);
        const int WRITE_PROTECT = 19, SHARING_VIOLATION = 32, LOCK_VIOLATION = 33, HANDLE_DISK_FULL = 39, DISK_FULL = 112;
        // These two numbers differ between Unix systems, so they cannot be constants in the switch
        // below.
        var (wouldBlock, overQuota) = OperatingSystem.IsLinux() ? (11, 122) : (35, 69);

        if (code == wouldBlock) return IOResult.FileAlreadyInUse;
        if (code == overQuota) return IOResult.DiskFull;
        return code switch
        {
            ENOSPC or WINDOWS + DISK_FULL or WINDOWS + HANDLE_DISK_FULL => IOResult.DiskFull,
            EBUSY or ETXTBSY or WINDOWS + SHARING_VIOLATION or WINDOWS + LOCK_VIOLATION => IOResult.FileAlreadyInUse,
            EROFS or WINDOWS + WRITE_PROTECT => IOResult.NotPermitted,
            _ => null,
        };
    }

    /// <summary>
    /// The text must already be lower case, because the comparisons are ordinal.
    /// </summary>
    private static IOResult InterpretMessage(string message)
    {
        if (Begins("disk full")) return IOResult.DiskFull;
        if (Begins("sharing violation") || Begins("win32 io returned 997.")) return IOResult.FileAlreadyInUse;
        return Begins("invalid handle") || message.Contains(" permi") ? IOResult.NotPermitted : IOResult.UnknownFailure;

        bool Begins(string words) => message.StartsWith(words, StringComparison.Ordinal);
    }

    private static bool Attempt(Action operation)
    {
        try
        {
            operation();
            LastException = null;
        }
        catch (Exception ex)
        {
            // An unexpected exception is wrapped, and InterpretException later looks inside the
            // wrapper for the cause.
            var isExpected = SafeFile.IsFileFailure(ex) || ex is SecurityException or UnanticipatedException;
            LastException = isExpected ? ex : new UnanticipatedException(ex);
        }

        return LastException is null;
    }
}
