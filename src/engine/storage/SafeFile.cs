using System.Text;

namespace Brimdash.Engine.Storage;

/// <summary>Replaces files so that a crash leaves the old contents or the new, never a part of either.</summary>
public static class SafeFile
{
    /// <summary>The ending of the file that a replacement writes first. One that is left was never finished.</summary>
    public const string Unfinished = ".new";

    private static readonly HashSet<string> Unflushed = [];

    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file, then renames. Makes the folder if need be, and throws what the system does.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var beside = path + Unfinished;
        try
        {
            File.WriteAllBytes(beside, bytes);
            File.Move(beside, path, overwrite: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            Try(() => File.Delete(beside));
            throw;
        }

        lock (Unflushed) Unflushed.Add(path);
    }

    /// <summary>The ending of a file that could not be read and was set aside.</summary>
    public const string Damaged = ".damaged";

    /// <summary>
    /// Renames an unreadable file, so that a fresh one does not overwrite it: to its name plus ".damaged", or, when
    /// earlier ones keep that, plus ".damaged.1", ".damaged.2" and so on. No copy set aside before is replaced.
    /// </summary>
    public static bool SetAside(string path)
    {
        for (var copy = 0; copy < int.MaxValue; copy++)
        {
            var aside = path + Damaged + (copy == 0 ? "" : $".{copy}");
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            return Try(() => File.Move(path, aside, overwrite: false));
        }

        return false;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a fault in the program.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Forces what was replaced onto the disk. That can take many frames, so it waits for a pause or quit.</summary>
    internal static void FlushToDisk()
    {
        lock (Unflushed)
        {
            foreach (var path in Unflushed)
            {
                Try(() =>
                {
                    using var file = File.OpenHandle(path, access: FileAccess.Write, share: FileShare.ReadWrite);
                    RandomAccess.FlushToDisk(file);
                });
            }

            Unflushed.Clear();
        }
    }

    private static bool Try(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return false;
        }
    }
}
