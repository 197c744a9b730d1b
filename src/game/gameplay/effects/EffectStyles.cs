namespace Brimdash.Game.Gameplay.Effects;

/// <summary>The particle effects that are designed in the content folder "Effects".</summary>
internal static class EffectStyles
{
    public static ParticleEmitter Emitter(string name, Vector3 position = default) =>
        ParticleEmitter.Create(name, Content.Require<ParticleStyle>($"Effects/{name}"), position);
}
