namespace Brimdash.Game.Gameplay.Effects;

/// <summary>Tints a model, and can make it swell, fade and switch itself off.</summary>
public sealed class ModelFadeOutController(Renderer modelRenderer, float fadeOutEffectDuration, float maxFadeOutSize)
    : Component
{
    private const float FadeInSeconds = 0.3f;

    private Routine? fadingIn;
    private Vector3 startSize;
    private Color startColor;

    /// <summary>Tints this renderer alone, not its material.</summary>
    public void SetColor(Color newColor) => modelRenderer.Overrides.Color = newColor;

    /// <summary>Switches the model on and fades it in. That takes real time, since a run starts paused.</summary>
    public void Show(Color color)
    {
        Object.Active = true;
        fadingIn = Run(FadeIn(color));
    }

    public void StartFadeOutEffect(Color targetColor)
    {
        fadingIn?.Stop();
        if (Object.IsLive) Run(FadeOut(targetColor));
    }

    protected override void OnWake() =>
        (startSize, startColor) = (modelRenderer.Transform.LocalScale, modelRenderer.Material.Color);

    protected override void OnDisabled()
    {
        modelRenderer.Transform.LocalScale = startSize;
        SetColor(startColor);
    }

    private IEnumerator<Wait> FadeIn(Color color)
    {
        for (var time = 0f; time < FadeInSeconds; time += Time.RealDelta)
        {
            SetColor(color.WithAlpha(color.A * time / FadeInSeconds));
            yield return Wait.Frame;
        }

        SetColor(color);
    }

    private IEnumerator<Wait> FadeOut(Color color)
    {
        for (var time = 0f; time < fadeOutEffectDuration;)
        {
            time += Time.Delta;
            var progress = Blend.Saturate(time / fadeOutEffectDuration);
            SetColor(color.WithAlpha(1 - progress));
            modelRenderer.Transform.LocalScale = Blend.Between(startSize, new Vector3(maxFadeOutSize), progress);
            yield return Wait.Frame;
        }

        Object.Active = false;
    }
}
