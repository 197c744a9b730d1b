namespace Brimdash.Engine.Platform;

/// <summary>The few things that only the surrounding system can do. Each host brings its own.</summary>
public interface ISystemServices
{
    /// <summary>Hands an address to the system's handler, and says whether one took it.</summary>
    bool Open(Uri address);

    void SetClipboard(string text);
}
