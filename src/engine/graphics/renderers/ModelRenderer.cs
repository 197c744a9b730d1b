namespace Brimdash.Engine.Graphics;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class ModelRenderer(Mesh mesh, Material material) : Renderer(material)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>Makes an object that shows a mesh.</summary>
    public static ModelRenderer Create(string name, Mesh mesh, Material material, Vector3 position = default) =>
        new SceneObject(name) { Transform = { LocalPosition = position } }.Add(new ModelRenderer(mesh, material));

    internal override void Submit(DrawList list) => list.Add(Mesh, Transform.ToWorld, Material, Overrides);
}
