namespace Brimdash.Game.Services;

/// <summary>The addresses and store ids of the game's services.</summary>
public sealed record ServiceSettings(string WebOrigin, string NoAdsProductId, string LivesProductId)
{
    public static ServiceSettings Current => Content.Require<ServiceSettings>("Services");
}
