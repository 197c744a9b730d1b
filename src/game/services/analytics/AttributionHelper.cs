/*
 * Holds the single attribution wrapper, whose first access runs Initialize. Init and LogEvent pass
 * straight to the base class, which does the work.
 */
namespace Brimdash.Game.Services.Analytics;

/// <summary>The game's one wrapper of the install-attribution SDK.</summary>
public sealed class AttributionHelper : AttributionHelperBase
{
    private static AttributionHelper? instance;

    public static AttributionHelper Instance => OneOf.Lazily(ref instance, helper => helper.Initialize());

    public override void Init() => base.Init();

    public override void LogEvent(string eventName) => base.LogEvent(eventName);
}
