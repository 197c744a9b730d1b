namespace Brimdash.Framework.Saves;

/// <summary>The save store tried to write its file.</summary>
public sealed class OnSaveFinishEvent : IEventWithData
{
    /// <summary>The keys that were set since the previous write, in the order of the calls.</summary>
    public List<string> keyList = [];
}
