namespace Brimdash.Engine.Graphics;

/// <summary>A flat, tinted picture in its object's x-y plane.</summary>
public sealed class Sprite(Material material) : Renderer(material)
{
    public Sprite(Texture? texture = null) : this(Material.Flat(texture)) { }

    /// <summary>In metres, before its object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether it turns to face whichever camera sees it.</summary>
    public bool FacesCamera { get; init; }

    public Color Color
    {
        get => Overrides.Color ?? Material.Color;
        set => Overrides.Color = value;
    }

    /// <summary>Makes an object that shows a sprite.</summary>
    public static Sprite Create(string name, Texture? texture, Vector2 size, Color color, Vector3 position = default) =>
        new SceneObject(name) { Transform = { LocalPosition = position } }
            .Add(new Sprite(texture) { Size = size, Color = color });

    internal override void Submit(DrawList list)
    {
        var toWorld = Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Transform.ToWorld;
        if (FacesCamera)
        {
            toWorld.X = new Vector4(list.View.Right * toWorld.X.Length(), 0);
            toWorld.Y = new Vector4(list.View.Up * toWorld.Y.Length(), 0);
            toWorld.Z = new Vector4(list.View.Forward, 0);
        }

        list.Add(Mesh.Quad, toWorld, Material, Overrides);
    }
}
