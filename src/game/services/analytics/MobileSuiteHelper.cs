namespace Brimdash.Game.Services.Analytics;

/// <summary>The game's one wrapper of the mobile analytics suite.</summary>
public sealed class MobileSuiteHelper : MobileSuiteHelperBase
{
    private static MobileSuiteHelper? instance;

    public static MobileSuiteHelper Instance => OneOf.Lazily(ref instance, helper => helper.Initialize());

    public override void Initialize() => base.Initialize();
}
