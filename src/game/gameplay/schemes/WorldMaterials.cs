using Brimdash.Game.Gameplay.Gates;

namespace Brimdash.Game.Gameplay.Schemes;

/// <summary>The materials that the pooled objects share, and that the colour scheme paints.</summary>
internal static class WorldMaterials
{
    /// <summary>Shows a mesh in the colours that are painted on it.</summary>
    public static Material Plain { get; } = new() { IsLit = false, IsTwoSided = true };

    /// <summary>It goes first, having the most pixels to fill and few corners to work out.</summary>
    public static Material Road { get; } = new() { IsLit = false, Order = -1 };

    public static Material Gate { get; } = GateSheet.NewMaterial(GateSheet.Strip.Frame);

    /// <summary>Its emission is the colour of the line along every arch.</summary>
    public static Material GateLine { get; } = GateSheet.NewMaterial(GateSheet.Strip.Line);

    public static Material GateSides { get; } = GateSheet.NewMaterial(GateSheet.Strip.Wall);

    public static Material GatePassEffect { get; } = Material.Flat(GateMeshes.WaveTexture, Blending.Additive);

    public static Material NewGate { get; } = GateSheet.NewMaterial(GateSheet.Strip.Portal);

    public static Material FinalGate { get; } = new() { IsLit = false, IsTwoSided = true };
}
