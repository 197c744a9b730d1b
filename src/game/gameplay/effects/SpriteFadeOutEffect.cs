/*
 * Grows the sprite and lowers its alpha along a curve, then deactivates the object. OnWake records
 * the starting look, ApplyEffect rewinds the clock that Fade reads each frame, and OnDisabled puts
 * the starting look back for the next activation.
 */
namespace Brimdash.Game.Gameplay.Effects;

/// <summary>Makes the sprite beside it grow, fade and switch itself off.</summary>
public sealed class SpriteFadeOutEffect(Curve animationCurve, float animationTime, float maxSizeRatio) : Component
{
    private Sprite thisSpriteRenderer = null!;
    private float startSize;
    private float maxsize;
    private Color startColor;
    private bool isFading;
    private float fadeCurrentTime;

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Starts the fade, or starts it over.</summary>
    public void ApplyEffect()
    {
        fadeCurrentTime = 0;
        // A running fade reads the clock just zeroed, so it starts over without a second routine
        // competing for the sprite.
        if (!isFading) Run(Fade());
    }

    protected override void OnWake()
    {
        thisSpriteRenderer = Object.Require<Sprite>();
        startSize = Transform.LocalScale.X;
        maxsize = startSize * maxSizeRatio;
        startColor = thisSpriteRenderer.Color;
    }

    protected override void OnEnabled()
    {
        // Clears a flag left set by a fade that was cut short; otherwise ApplyEffect would start
        // no routine.
        isFading = false;
        if (PlaysWhenEnabled) ApplyEffect();
    }

    protected override void OnDisabled() => Show(startSize, startColor);

    private IEnumerator<Wait> Fade()
    {
        isFading = true;
        while (fadeCurrentTime <= animationTime)
        {
            fadeCurrentTime += Time.Delta;
            var amount = animationCurve.At(Blend.Saturate(fadeCurrentTime / animationTime));
            // Growth is added to the starting size: with startSize 2 and maxSizeRatio 1.5, maxsize
            // is 3, so an amount of 1 gives size 5 and alpha 0.
            Show(startSize + amount * maxsize, startColor.WithAlpha(1 - amount));
            yield return Wait.Frame;
        }

        isFading = false;
        Object.Active = false;
    }

    private void Show(float size, Color color) =>
        (Transform.LocalScale, thisSpriteRenderer.Color) = (new Vector3(size), color);
}
