/*
 * Owns the Skia context and composes each frame in a fixed order: camera targets, the main
 * camera's world with its overlays, then the canvas, and the fingertip if asked for. Fit must come
 * before the first DrawFrame or CaptureScreen, because it creates the world sheet and the canvas
 * for the window's size. One DrawList is refilled for each camera in turn, so a camera's drawing
 * has to be done before the next Fill. CaptureScreen and Paint read pixels back as images, the
 * first from the window, the second from a temporary sheet.
 */
using Brimdash.Desktop.Startup;
using Brimdash.Desktop.Window;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Brimdash.Desktop.Rendering;

/// <summary>Draws a whole frame: render targets, the world, overlay cameras, the canvas and the fingertip.</summary>
internal sealed class ScreenRenderer : IPainter, IDisposable
{
    private const int FramesBetweenSweeps = 600;

    /// <summary>Room for the pictures of several screens. Left to itself, Skia would keep 256 MB of old ones.</summary>
    private const int MostCachedBytes = 6 << 20;

    /// <summary>A quarter of the usual, and still several screens full of letters.</summary>
    private const int GlyphSheetBytes = 2 << 20;

    private readonly GL gl;
    private readonly GRContext skia;
    private readonly SceneRenderer scene;
    private readonly WarmUp warmUp;
    private readonly TargetSheets targets;
    private readonly Fingertip fingertip = new();
    private readonly Action<SKCanvas> drawFingertip;
    private readonly DrawList list = new();
    private Letterbox box;
    private WorldSheet? world;
    private CanvasSurface? canvas;
    private int sweptAt;

    public ScreenRenderer(Func<string, nint> findFunction)
    {
        gl = GL.GetApi(findFunction);

        // Some loaders answer every name, and Skia would then call EGL functions that are not there.
        using var functions = GRGlInterface.Create(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        var options = new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphSheetBytes };
        // Either step can yield null on a driver that lacks something, and both end in the same
        // message.
        skia = (functions is null ? null : GRContext.CreateGl(functions, options))
            ?? throw new LaunchException("Brimdash needs OpenGL 3.3, and this display's driver lacks a part of it.");
        skia.SetResourceCacheLimit(MostCachedBytes);
        scene = new SceneRenderer(gl);
        warmUp = new WarmUp(scene);
        targets = new TargetSheets(gl, skia);
        drawFingertip = fingertip.Draw;
    }

    public void Fit(Letterbox newBox)
    {
        if (newBox == box) return;
        box = newBox;
        world?.Dispose();
        canvas?.Dispose();
        (world, canvas) = (new WorldSheet(gl, box), new CanvasSurface(skia, box));
    }

    public void DrawFrame(bool showsFingertip)
    {
        if (Time.Frame - sweptAt >= FramesBetweenSweeps)
        {
            scene.Sweep();
            skia.PurgeUnusedResources(milliseconds: 10_000);
            sweptAt = Time.Frame;
        }

        warmUp.Step(world!, canvas!);
        DrawScreen();
        // Drawn outside DrawScreen, so that captures don't show it.
        if (showsFingertip) canvas!.Draw(drawFingertip);
    }

    public SKImage CaptureScreen()
    {
        // Draws afresh, since the window's buffer may no longer hold the last frame.
        DrawScreen();
        return Read(0, SKRectI.Create(box.Left, box.Bottom, box.Width, box.Height), SKAlphaType.Opaque);
    }

    public SKImage Paint(DrawList subject, int width, int height)
    {
        using var sheet = new SmoothSheet(gl, width, height);
        sheet.Draw(scene, subject, Color.Transparent);
        var image = Read(sheet.Result.Handle, SKRectI.Create(width, height), SKAlphaType.Premul);
        // The sheet and the reading changed OpenGL state behind Skia's back.
        skia.ResetContext();
        return image;
    }

    public void Dispose()
    {
        // What works with the Skia context goes before the context itself.
        targets.Dispose();
        canvas?.Dispose();
        fingertip.Dispose();
        skia.Dispose();
    }

    private void DrawScreen()
    {
        DrawTargets();
        DrawWorld();
        canvas!.Draw(Canvas.DrawAll);
    }

    private void DrawTargets()
    {
        targets.Sweep();
        for (var i = 0; i < Camera.All.Count; i++)
        {
            var camera = Camera.All[i];
            if (camera.Target is not { } target || targets.SheetFor(target) is not { } sheet) continue;
            list.Fill(camera, (float)target.Width / target.Height);
            sheet.Draw(scene, list, camera.Background);
        }
    }

    private void DrawWorld()
    {
        var camera = Cover.HidesWorld() ? null : Camera.Main;
        // With a camera and no bars the world covers the whole window, so this clear would be
        // wasted.
        if (camera is null || box.HasBars)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            // A scissor or colour mask left by the canvas would limit the clear.
            scene.ResetState();
            gl.ClearColor(0.08f, 0.06f, 0.17f, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        if (camera is null) return;
        world!.Bind();
        list.Fill(camera, (float)box.Width / box.Height);
        // Alpha is forced to 1, so a see-through background can't leave the picture see-through.
        scene.Draw(list, camera.Background.WithAlpha(1));
        DrawOverlays();
        world.Show();
    }

    private void DrawOverlays()
    {
        for (var i = 0; i < Camera.All.Count; i++)
        {
            // Cameras with a target belong to DrawTargets.
            if (Camera.All[i] is not { IsOverlay: true, Target: null } camera) continue;
            list.Fill(camera, (float)box.Width / box.Height);
            // Without a background the colours stay but depth is cleared, so an overlay lies over
            // the world whatever the distances. An empty one is skipped.
            if (list.Count > 0) scene.Draw(list, background: null);
        }
    }

    private SKImage Read(uint framebuffer, SKRectI area, SKAlphaType alpha)
    {
        var format = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, alpha);
        var (upsideDown, upright) = (new byte[format.BytesSize], new byte[format.BytesSize]);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // Rows must come packed at the area's width, whatever length was set before.
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels<byte>(area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, upsideDown.AsSpan());
        // OpenGL delivers the bottom row first, so of 3 rows, row 0 goes to 2 and row 2 to 0.
        for (var row = 0; row < area.Height; row++)
        {
            var line = upsideDown.AsSpan(row * format.RowBytes, format.RowBytes);
            line.CopyTo(upright.AsSpan((area.Height - 1 - row) * format.RowBytes));
        }

        return SKImage.FromPixelCopy(format, upright);
    }
}
