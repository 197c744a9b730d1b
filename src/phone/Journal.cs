using System.Globalization;

namespace Brimdash.Phone;

/// <summary>
/// The latest requests to a stand-in that a desktop has no use for, in a file of the phone's folder. The file is
/// written on pause and quit, never in a run's frame.
/// </summary>
public sealed class Journal
{
    public const int Capacity = 500;

    private readonly Queue<(DateTime When, string What)> unwritten = [];
    private readonly StoredList file;

    internal Journal(string name)
    {
        file = new StoredList(name + ".log");
        App.WritesDue += Write;
    }

    internal void Note(string what)
    {
        if (unwritten.Count == Capacity) unwritten.Dequeue();
        unwritten.Enqueue((Time.UtcNow, what));
    }

    private void Write()
    {
        if (unwritten.Count == 0) return;
        var lines = unwritten.Select(entry => $"{entry.When.ToString("s", CultureInfo.InvariantCulture)}Z {entry.What}");
        if (file.Write(file.Read().Concat(lines).TakeLast(Capacity))) unwritten.Clear();
    }
}
