/*
 * Builds a label from a template and animates it for a set time. ApplyEffect sets the text,
 * colour, place and tilt, then starts Animate, which reads scale and alpha from the settings'
 * curves each frame, adds the drift and at last deactivates the object. OnWake has to run before
 * ApplyEffect, since it fills the two component fields.
 */
using Brimdash.Game.Gameplay.Capture;

namespace Brimdash.Game.Gameplay.Effects;

/// <summary>A word of praise that pops up, drifts, fades and switches itself off.</summary>
public sealed class TextEffectController : Component
{
    private TextEffectSettings settings = null!;
    private Box thisTransform = null!;
    private Label thisText = null!;

    public static Template<TextEffectController> Template { get; } =
        Engine.Scenes.Template.Of<TextEffectController>("Praise Text", effect =>
        {
            effect.settings = Content.Require<TextEffectSettings>("Effects/Praise Text");
            effect.Sized(900, 150).Object.Add(new Label
            {
                FontSize = 104,
                IsHeavy = true,
                Wraps = false,
                Outline = new TextOutline(8, Palette.Night),
            });
        });

    public void ApplyEffect(string text, Color color)
    {
        (thisText.Text, thisText.Color, thisText.Align) = (text, color, TextAlign.Centre);
        // Animate adds its drift to this offset, so without the reset a reused word would start
        // where its last run ended.
        thisTransform.Offset = settings.StartPosition;
        // The tilt comes from the shared generator, not RandomSeedManager, so praise uses up none
        // of the draws that decide a seed's layout.
        thisTransform.Tilted(
            float.Lerp(settings.RandomAngleRange.X, settings.RandomAngleRange.Y, Random.Shared.NextSingle()));
        if (Object.IsLive) Run(Animate(color));
    }

    protected override void OnWake() => (thisTransform, thisText) = (Box.Of(Object), Object.Require<Label>());

    private IEnumerator<Wait> Animate(Color color)
    {
        // Read once per run; without capture settings for a creative build the factor is 1.
        var factor =
            CreativeManager.Settings is { IsCreativeBuild: true } capture ? capture.RewardingTextsScaleMultiplier : 1;
        for (var time = 0f; time < settings.AnimationDuration;)
        {
            // Taken before time advances, so the curves start at exactly 0 and stay below 1: a
            // duration of 1 in steps of 0.25 shows 0, 0.25, 0.5 and 0.75.
            var progress = time / settings.AnimationDuration;
            var size = settings.SizeAnimationCurve.At(progress) * settings.MaxSize * factor;
            thisText.Color = color.WithAlpha(settings.AlphaAnimationCurve.At(progress));
            Transform.LocalScale = new Vector3(size, size, 0);
            thisTransform.Offset += settings.MoveSpeed * Time.Delta;
            time += Time.Delta;
            yield return Wait.Frame;
        }

        Object.Active = false;
    }
}

/// <summary>How a word of praise moves. Places are canvas units from the middle, and the angles a range of tilts.</summary>
public sealed record TextEffectSettings(
    Curve AlphaAnimationCurve,
    Curve SizeAnimationCurve,
    float MaxSize,
    float AnimationDuration,
    Vector2 MoveSpeed,
    Vector2 StartPosition,
    Vector2 RandomAngleRange);
