namespace Brimdash.Engine.Hosting;

/// <summary>What runs the game: a window, or nothing at all. Disposing it quits the game in order.</summary>
public interface IHost : IDisposable
{
    /// <summary>Runs one frame, taking as long over it as this host does.</summary>
    void Frame();
}
