/*
 * Loads the CreativeSettings asset and overwrites six of its values with those in the save data.
 * Callers change the object behind Settings in place and then call SaveData, which stores the six
 * values and announces them; without that call a change lives only in memory.
 */
namespace Brimdash.Game.Gameplay.Capture;

/// <summary>Keeps the capture-mode overrides in the save data.</summary>
public sealed class CreativeManager : Singleton<CreativeManager>
{
    /// <summary>
    /// Names in the save data. After a change to one, Initialize no longer finds the stored value
    /// and falls back to the default.
    /// </summary>
    private const string Color1Key = "GC1";
    private const string Color2Key = "GC2";
    private const string LevelKey = "TLI";
    private const string FeverChanceKey = "FCM";
    private const string TextScaleKey = "RTSM";
    private const string RendererKey = "PRES";

    private CreativeSettings settings = null!;

    public static CreativeSettings Settings => Instance.settings;

    /// <summary>Stores the overrides and tells the game to apply them.</summary>
    public void SaveData()
    {
        var store = SaveDataHelper.Instance;
        store.SetString(Color1Key, settings.GradientColor1Hex);
        store.SetString(Color2Key, settings.GradientColor2Hex);
        store.SetInt(LevelKey, settings.TestLevelIndex);
        store.SetFloat(FeverChanceKey, settings.FeverModeChanceMultiplier);
        store.SetFloat(TextScaleKey, settings.RewardingTextsScaleMultiplier);
        store.SetBool(RendererKey, settings.PlayerRendererEnabledState);
        // Comes last, since listeners run inside this call and should find the values stored.
        PubSub.Publish<CreativeSettingsApplyEvent>();
    }

    protected override void Initialize()
    {
        var store = SaveDataHelper.Instance;
        // IsCreativeBuild comes from this asset alone; it is neither loaded from the save data nor
        // stored there.
        settings = Content.Require<CreativeSettings>("Creative Settings/Settings");
        settings.GradientColor1Hex = store.GetString(Color1Key, "");
        settings.GradientColor2Hex = store.GetString(Color2Key, "");
        settings.TestLevelIndex = store.GetInt(LevelKey, 0);
        settings.FeverModeChanceMultiplier = store.GetFloat(FeverChanceKey, 1);
        settings.RewardingTextsScaleMultiplier = store.GetFloat(TextScaleKey, 1);
        settings.PlayerRendererEnabledState = store.GetBool(RendererKey, true);
    }
}
