namespace Brimdash.Phone;

/// <summary>A list of texts in one of the phone's files, one a line. A file that cannot be used is only logged.</summary>
internal sealed class StoredList(string fileName)
{
    /// <summary>Stands for a line break inside a text.</summary>
    private const string Break = "\u2424";

    private string FilePath => Path.Combine(Handset.Folder, fileName);

    public List<string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(line => line.Replace(Break, "\n"))] : [];
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The phone could not read {fileName}: {exception.Message}");
            return [];
        }
    }

    /// <summary>Replaces the file, and says whether that worked.</summary>
    public bool Write(IEnumerable<string> texts)
    {
        try
        {
            SafeFile.Replace(FilePath, string.Concat(texts.Select(text => text.ReplaceLineEndings(Break) + "\n")));
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The phone could not write {fileName}: {exception.Message}");
            return false;
        }
    }
}
