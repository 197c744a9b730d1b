/*
 * Draws the items of a DrawList in list order, with depth testing, into the framebuffer that the
 * caller has bound. Draw resets the OpenGL state, clears, and then for each item picks a shader
 * program by the material's features, sets its uniforms and switches, and draws its mesh. Meshes
 * and textures are uploaded when first needed and cached until Sweep finds them idle, while
 * programs are compiled on first use and kept. The state is reset again at the end, so depth,
 * culling and blending are off for whoever draws next.
 */
using Silk.NET.OpenGL;
using Texture = Brimdash.Engine.Graphics.Texture;

namespace Brimdash.Desktop.Rendering;

/// <summary>Draws a list of meshes into whichever framebuffer is bound.</summary>
internal sealed class SceneRenderer(GL gl)
{
    private readonly Uploads<Mesh, MeshBuffers> meshes = new(_ => new MeshBuffers(gl), buffers => buffers.Dispose());

    private readonly Uploads<Texture, uint> textures = new(
        texture => Textures.Create(gl, texture.Width, texture.Height, texture.Pixels, texture.Repeats), gl.DeleteTexture);

    /// <summary>
    /// Indexed by the feature bits, so three features give 8 slots: lit and textured is 1 + 2, slot
    /// 3.
    /// </summary>
    private readonly ShaderProgram?[] programs = new ShaderProgram?[1 << Enum.GetValues<Features>().Length];

    /// <summary>
    /// The member names, in capitals, also go to the shader program, so renaming one changes what
    /// it is given.
    /// </summary>
    [Flags]
    private enum Features
    {
        Lit = 1,
        Textured = 2,
        Blended = 4,
    }

    /// <summary>Takes the context back from the canvas, which leaves it in a state of its own.</summary>
    public void ResetState()
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    /// <param name="list">What to draw.</param>
    /// <param name="background">What to clear to; null draws over what is there.</param>
    public void Draw(DrawList list, Color? background)
    {
        ResetState();
        // A clear ignores blending, so the colour is premultiplied here: red 1 at alpha 0.5 clears
        // to 0.5.
        if (background is var (red, green, blue, alpha)) gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        // Masks apply to clears too, which is why ResetState opens those for colour and depth
        // first and this opens the stencil's.
        gl.StencilMask(uint.MaxValue);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit
            | (background is null ? 0 : ClearBufferMask.ColorBufferBit));
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);

        ShaderProgram? inUse = null;
        for (var i = 0; i < list.Count; i++)
        {
            var item = list[i];

            // A software renderer's other threads can fill in the ground while this one prepares what stands on it.
            if (i > 0 && IsGround(list[i - 1]) && !IsGround(item)) gl.Flush();
            var program = ProgramFor(item.Material);
            // Uniforms belong to a program, so the view's are set again whenever the program
            // changes, not for each item.
            if (program != inUse) Begin(inUse = program, list.View);
            Draw(program, item, list);
        }

        ResetState();
    }

    /// <summary>Frees the meshes and textures that were not drawn since the last sweep.</summary>
    public void Sweep()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    private static bool IsGround(in DrawItem item) => item.Material is { Blending: Blending.Opaque, Order: < 0 };

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static void Begin(ShaderProgram program, in View view)
    {
        var toLamp = Vector3.Normalize(Lighting.ToLamp);
        program.Use();
        program.Set("toClip", view.ToClip);
        program.Set("eye", view.Position);
        // The lamp's direction is given in the view's axes, so the light turns with the camera.
        program.Set("toLamp", view.Right * toLamp.X + view.Up * toLamp.Y + view.Forward * toLamp.Z);
        program.Set("lamp", Rgb(Lighting.Lamp));
        program.Set("sky", Rgb(Lighting.Sky));
        program.Set("ground", Rgb(Lighting.Ground));
    }

    private void Draw(ShaderProgram program, in DrawItem item, DrawList list)
    {
        var material = item.Material;
        // Slope and offset of a line that is 0 at Start and 1 at End: 20 and 60 give (0.025,
        // -0.5). The lower bound keeps an empty range from dividing by zero.
        var fogRamp = new Vector2(1, -Fog.Start) / Math.Max(Fog.End - Fog.Start, 0.01f);
        program.Set("toWorld", item.ToWorld);
        program.Set("color", item.Color.ToVector());
        program.Set("glow", Rgb(item.Glow));
        program.Set("fogRamp", list.IsFogged && material.TakesFog ? fogRamp : Vector2.Zero);
        program.Set("backdrop", Fog.Color.WithAlpha(material.Blending == Blending.Additive ? 0 : 1).ToVector());
        if (material.IsLit)
        {
            // The inverse transpose keeps normals perpendicular under uneven scaling. A matrix
            // that flattens an axis has no inverse, and the identity stands in.
            var isInvertible = Matrix4x4.Invert(item.ToWorld, out var toLocal);
            program.Set("normalToWorld", isInvertible ? Matrix4x4.Transpose(toLocal) : Matrix4x4.Identity);
            program.Set("finish", new Vector2(material.Gloss, material.IsTwoSided ? 1 : 0));
        }

        if (material.Texture is { } texture)
        {
            gl.BindTexture(TextureTarget.Texture2D, textures[texture]);
            program.Set("tilingAndOffset", new Vector4(material.Tiling, item.TextureOffset.X, item.TextureOffset.Y));
        }

        Switch(EnableCap.Blend, material.Blending != Blending.Opaque);
        Switch(EnableCap.CullFace, !material.IsTwoSided);
        // Blended items are tested against depth but don't write it, so they don't hide what is
        // drawn after them.
        gl.DepthMask(material.Blending == Blending.Opaque);
        // A mirroring matrix has a negative determinant and reverses the winding, so the front
        // face is swapped to match.
        gl.FrontFace(item.ToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        meshes[item.Mesh].Draw(item.Mesh);
    }

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) gl.Enable(capability);
        else gl.Disable(capability);
    }

    private ShaderProgram ProgramFor(Material material)
    {
        var features = (material.IsLit ? Features.Lit : 0)
            | (material.Texture is null ? 0 : Features.Textured)
            | (material.Blending == Blending.Opaque ? 0 : Features.Blended);
        return programs[(int)features] ??= Compile(features);
    }

    private ShaderProgram Compile(Features features) => new(gl, "surface", Enum.GetValues<Features>()
        .Where(feature => features.HasFlag(feature))
        .Select(feature => feature.ToString().ToUpperInvariant()));
}
