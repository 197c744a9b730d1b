using Brimdash.Game.Gameplay.Gates;

namespace Brimdash.Game.Gameplay.Schemes;

/// <summary>The materials that the pooled objects share. The colour scheme paints them at every load of the scene.</summary>
internal static class WorldMaterials
{
    /// <summary>Shows a mesh in the colours that are painted on it.</summary>
    public static Material Plain { get; } = new() { IsLit = false, IsTwoSided = true };

    public static Material Road { get; } = new() { IsLit = false };

    public static Material Gate { get; } = Material.Flat();

    /// <summary>Its emission is the colour of the line along every arch.</summary>
    public static Material GateLine { get; } = Material.Flat();

    public static Material GateSides { get; } = Material.Flat(GateMeshes.WallTexture);

    public static Material GatePassEffect { get; } = Material.Flat(GateMeshes.WaveTexture, Blending.Additive);

    public static Material NewGate { get; } = Material.Flat();

    public static Material FinalGate { get; } = new() { IsTwoSided = true, Emission = new Color(0.1f, 0.1f, 0.1f) };
}
