using System.Diagnostics.CodeAnalysis;

namespace Qelt;

/// <summary>Checks and takes apart paths as text, without touching the disk.</summary>
public static class Paths
{
    public static readonly char[] DirectorySeparators = ['/', '\\'];
    public static readonly char[] InvalidPathChars = Path.GetInvalidPathChars();
    public static readonly char[] InvalidFileNameChars = Path.GetInvalidFileNameChars();
    public static readonly StringComparer Comparer = StringComparer.InvariantCulture;

    public static bool IsValidPath([NotNullWhen(true)] string? path) =>
        !path.IsEmpty() && path.IndexOfAny(InvalidPathChars) < 0;

    /// <summary>The folder that holds the path's last part. A lone name lies in the current folder.</summary>
    public static bool ExtractDirectoryPath(string? filepath, [NotNullWhen(true)] out string? dirpath, bool trailing_slash)
    {
        dirpath = filepath?.TrimEnd(DirectorySeparators);
        if (dirpath.IsEmpty()) return false;
        var last = dirpath.LastIndexOfAny(DirectorySeparators);
        dirpath = last < 0 ? "." : dirpath[..last];
        if (trailing_slash || last == 0) dirpath += "/";
        return true;
    }
}
