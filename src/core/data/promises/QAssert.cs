namespace Qelt;

/// <summary>Marks what the library assumes. Assertions are not checked in the player, so callers always go on.</summary>
public static class QAssert
{
    public static bool Fails(bool assertion, string msg, EngineObject? ctx = null) => false;
}
