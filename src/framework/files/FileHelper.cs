namespace Brimdash.Framework.Files;

/// <summary>Saves and loads whole text files, enciphered when asked.</summary>
public static class FileHelper
{
    private const string Tag = "File";

    /// <summary>The files that have failed, and not been written since, of which the player knows.</summary>
    private static readonly HashSet<string> AlertedFailures = [];

    /// <summary>Replaces the file atomically. A failure is logged and shown to the player, and gives false.</summary>
    public static bool SaveFile(string directory, string file, string? content, bool encrypt)
    {
        content ??= "";
        if (encrypt) content = AES.Encrypt(content);
        var path = Paths.Combine(directory, file);
        try
        {
            SafeFile.Replace(path, content);
            AlertedFailures.Remove(path);
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            TvDebug.LogError(Tag, "SaveFile error " + exception);
            AlertAbout(path);
            return false;
        }
    }

    /// <summary>
    /// Stands in for a save that must not be made, over a file that could be neither read nor set aside: the player is
    /// told as of a failed write. Gives false, as such a write would.
    /// </summary>
    public static bool RefuseSave(string directory, string file)
    {
        AlertAbout(Paths.Combine(directory, file));
        return false;
    }

    /// <summary>The file's text, or null when there is none. Throws when it cannot be read or deciphered.</summary>
    public static string? LoadFile(string directory, string file, bool decrypt)
    {
        if (!IsFileExist(directory, file)) return null;
        var text = File.ReadAllText(Paths.Combine(directory, file));
        return decrypt && text.Length > 0 ? AES.Decrypt(text) : text;
    }

    public static bool IsFileExist(string directory, string file) => File.Exists(Paths.Combine(directory, file));

    /// <summary>Deletes the file if it is there. A failure is only logged.</summary>
    internal static void DeleteFile(string directory, string file)
    {
        try
        {
            if (IsFileExist(directory, file)) File.Delete(Paths.Combine(directory, file));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            TvDebug.LogError(Tag, "DeleteFile error " + exception);
        }
    }

    /// <summary>
    /// One alert covers a whole spell of failures. Closing an alert resumes the game, and resuming saves, so an alert
    /// for each failure would never let the player go.
    /// </summary>
    private static void AlertAbout(string path)
    {
        if (App.IsQuitting) return;
        var isNews = AlertedFailures.Count == 0;
        if (AlertViewHelper.Instance.HasAdapter) AlertedFailures.Add(path);
        if (!isNews) return;
        AlertViewHelper.Instance.ShowAlertView("Error", "Cannot save data, please check your storage.", "OK", null);
    }
}
