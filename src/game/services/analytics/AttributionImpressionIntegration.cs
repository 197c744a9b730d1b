namespace Brimdash.Game.Services.Analytics;

/// <summary>The attribution SDK's hook for ad-impression data.</summary>
public static class AttributionImpressionIntegration
{
    /// <summary>The game shares no impression data, so the callback is never called.</summary>
    public static void ListenForImpressions(Action<string> callback) { }
}
