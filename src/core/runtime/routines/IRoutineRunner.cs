namespace Qelt;

/// <summary>
/// Runs routines under keys, several to a key if need be. Each <c>Run</c> says whether the routine was started or
/// queued.
/// </summary>
public interface IRoutineRunner
{
    bool IsRunning(object? key);

    /// <summary>Under the runner itself.</summary>
    bool Run(IEnumerator<Wait> routine);

    /// <summary>The routine stops at its next step after that object is destroyed.</summary>
    bool Run(IEnumerator<Wait> routine, EngineObject key);

    bool Run(IEnumerator<Wait> routine, string key);

    /// <summary>Under a new key, which is handed out before the routine's first step.</summary>
    bool Run(IEnumerator<Wait> routine, out string guidKey);

    /// <summary>Stops everything under the key, and says whether there was anything.</summary>
    bool Halt(object? key);
}
