using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Qelt;

/// <summary>
/// JSON files. The operations named <c>Try</c> never throw: they answer false, and <see cref="GetLastIOResult"/>
/// says why.
/// </summary>
public static partial class Filesystem
{
    private static readonly Encoding s_DefaultEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: true);

    private static string? s_LastModifiedPath;

    /// <summary>Only a debugger looks at it.</summary>
    private static string? s_LastReadPath;

    /// <summary>Replaces the file as a whole, making its folder if need be. A failure leaves what was there.</summary>
    public static bool TryWriteJson(string filepath, object? data, Encoding? encoding = null) => Attempt(() =>
    {
        encoding ??= s_DefaultEncoding;
        MakePathTo(filepath);
        SafeFile.Replace(filepath, [.. encoding.Preamble, .. JsonAuthority.Write(data).ToBytes(encoding)]);
        s_LastModifiedPath = filepath;
    });

    public static bool TryReadJson<T>(string filepath, out T? obj, Encoding? encoding = null)
    {
        T? read = default;
        var succeeded = AttemptRead(filepath, encoding, reader => JsonAuthority.TryRead(reader, out read));
        obj = read;
        return succeeded;
    }

    public static bool TryReadJsonArray(
        string filepath, [NotNullWhen(true)] out IList<object?>? arr, Encoding? encoding = null)
    {
        IList<object?>? read = null;
        AttemptRead(
            filepath,
            encoding,
            reader => (read = JsonAuthority.Read(reader, null) as IList<object?>) is not null);
        arr = read;
        return arr is not null;
    }

    /// <summary>Deleting what is not there succeeds.</summary>
    public static bool TryDelete(FileInfo? file) => Attempt(() =>
    {
        if (!File.Exists(file?.FullName)) return;
        file.Delete();
        s_LastModifiedPath = file.FullName;
    });

    /// <summary>Sets a file's last-write time to now, or makes it empty.</summary>
    public static bool TryTouch(string filepath) => Attempt(() =>
    {
        MakePathTo(filepath);
        if (File.Exists(filepath)) File.SetLastWriteTimeUtc(filepath, Time.UtcNow);
        else File.Create(filepath).Dispose();
        s_LastModifiedPath = filepath;
    });

    /// <summary>The file last written, touched or deleted, and whether it exists now.</summary>
    public static bool TryGetLastModified([NotNullWhen(true)] out FileInfo? file)
    {
        file = s_LastModifiedPath is null ? null : new FileInfo(s_LastModifiedPath);
        return file is { Exists: true };
    }

    /// <summary>
    /// The files directly in a folder, or the one file that the path names. It throws what the system does.
    /// </summary>
    public static IEnumerable<FileInfo> GetFiles(string path)
    {
        var folder = new DirectoryInfo(path);
        if (folder.Exists) return folder.EnumerateFiles();
        return File.Exists(path) ? [new FileInfo(path)] : [];
    }

    /// <summary>Makes the folder that is to hold a file. It throws when it cannot.</summary>
    public static void MakePathTo(string filepath)
    {
        if (!Paths.IsValidPath(filepath) || !Paths.ExtractDirectoryPath(filepath, out var dir, trailing_slash: false))
        {
            throw new ArgumentException($"Invalid path string \"{filepath}\".", nameof(filepath));
        }

        if (!Directory.CreateDirectory(dir).Exists) throw new IOException($"Could not create directory \"{dir}\".");
    }

    private static bool AttemptRead(string filepath, Encoding? encoding, Func<TextReader, bool> read) => Attempt(() =>
    {
        if (!File.Exists(filepath)) throw new FileNotFoundException("File does not exist!", filepath);
        using var reader = new StringReader(File.ReadAllText(filepath, encoding ?? s_DefaultEncoding));
        s_LastReadPath = filepath;
        if (!read(reader)) throw new UnanticipatedException("Some other squelched exception case occurred.");
    });
}
