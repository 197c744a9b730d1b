/*
 * Holds the single adapter. First access runs only the empty Initialize, so Init must still be
 * called to start the SDK.
 */
namespace Brimdash.Game.Services.Ads;

/// <summary>The game's one ad-network adapter.</summary>
public sealed class AdMediationAdapter : AdMediationAdapterBase
{
    private static AdMediationAdapter? instance;

    public static AdMediationAdapter Instance => OneOf.Lazily(ref instance, adapter => adapter.Initialize());

    public override void Init() => base.Init();
}
