namespace Brimdash.Engine.Graphics;

/// <summary>Groups of renderers, of which each camera sees some.</summary>
[Flags]
public enum Layers
{
    World = 1,
    Preview = 2,
    Effects = 4,
}

/// <summary>Puts its object, and whatever is or comes below it, on a layer. Everything else is in the world.</summary>
public sealed class Layer(Layers layers) : Component
{
    public Layers Layers { get; } = layers;

    public static Layers Of(SceneObject thing) => thing.GetAbove<Layer>()?.Layers ?? Layers.World;
}
