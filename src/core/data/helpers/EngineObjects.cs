namespace Qelt;

/// <summary>The library's one way of destroying engine objects.</summary>
public static class EngineObjects
{
    /// <summary>Destroys it at the end of the frame, if it is still there.</summary>
    public static void Destroy(EngineObject? obj)
    {
        if (obj.Exists()) obj.Destroy();
    }
}
