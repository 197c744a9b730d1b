using Brimdash.Game.Gameplay.Effects;
using Brimdash.Game.Gameplay.Pooling;
using Brimdash.Game.Gameplay.Schemes;

namespace UI;

/// <summary>Praises the player, in words and with a sound, for finishing a gate pattern and for starting a fever.</summary>
public sealed class TextEffectsManager : Component
{
    private Template<TextEffectController> rewardingTextEffectTemplate = null!;
    private string[] patternRewardingTexts = [];
    private Sound? patternRewardingTextAudioClip;
    private string[] feverTriggerTexts = [];
    private Sound? feverTriggerAudioClip;

    /// <summary>Copy it under a canvas. The words appear inside it.</summary>
    public static Template<TextEffectsManager> Praise => Template.Of<TextEffectsManager>("Text Effects", manager =>
    {
        var words = Content.Require<PraiseWords>("Effects/Praise Words");
        manager.rewardingTextEffectTemplate = TextEffectController.Template;
        manager.patternRewardingTexts = words.Pattern.Keys;
        manager.patternRewardingTextAudioClip = Sound.Named(words.Pattern.Sound);
        manager.feverTriggerTexts = words.Fever.Keys;
        manager.feverTriggerAudioClip = Sound.Named(words.Fever.Sound);
    });

    protected override void OnWake()
    {
        PubSub.RegisterListener<LastPatternGatePassEvent>(
            () => SpawnTextEffect(AnyOf(patternRewardingTexts), patternRewardingTextAudioClip),
            unregisterOnLevelUnload: true);
        PubSub.RegisterListener<FeverStartEvent>(
            () => SpawnTextEffect(AnyOf(feverTriggerTexts), feverTriggerAudioClip),
            unregisterOnLevelUnload: true);
    }

    /// <summary>Not from the gameplay generator, whose every draw shapes the level.</summary>
    private static string AnyOf(string[] keys) => LocalizationHelperBase.GetText(keys[Random.Shared.Next(keys.Length)]);

    private void SpawnTextEffect(string text, Sound? audioClip)
    {
        var effect = PoolingManager.Instance.GetPooledObject(rewardingTextEffectTemplate);
        effect.MoveUnder(Object, keepWorldPlace: true);
        effect.Active = true;
        effect.Require<TextEffectController>().ApplyEffect(text, ColorSchemeManager.Current.PlayerColor);
        AudioManager.Instance.PlaySfx(audioClip, volumeScale: 1, pitch: 1);
    }

    private sealed record PraiseWords(Occasion Pattern, Occasion Fever);

    /// <summary>The string keys to choose from, and the name of the sound.</summary>
    private sealed record Occasion(string[] Keys, string Sound);
}
