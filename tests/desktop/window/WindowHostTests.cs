/*
 * Runs the real window on a private X server, sends it mouse and key input through xdotool and
 * compares both the picture and the input heard. BuildScene sets up a scene with known colours,
 * AssertPicture checks a screenshot at three points, and AssertHeard sends commands and compares
 * the log that RunUntil fills frame by frame. The steps build on each other: the pointer stays
 * where the last one left it, and the resize changes what follows.
 */
using System.Runtime.InteropServices;
using Brimdash.Desktop.Window;
using SkiaSharp;

namespace Brimdash.Desktop.Tests.Window;

/// <summary>A process has one engine and one window, so one test takes them through everything in turn.</summary>
public sealed class WindowHostTests
{
    private const string Title = "WindowUnderTest";

    private readonly List<string> heard = [];
    private WindowHost host = null!;
    private VirtualDisplay display = null!;

    [X11Fact]
    public void TheRealWindowDrawsTheSceneAndHearsRealInput()
    {
        using var data = new TempFolder();
        using var ownDisplay = display = new VirtualDisplay();
        // Native libraries read the C environment, which .NET's own setter does not change on
        // Unix, so this goes through setenv.
        Assert.Equal(0, SetNativeVariable("DISPLAY", display.Name, overwrite: 1));
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        var options = new RuntimeOptions { Name = Title, DataFolder = data.Path, System = new HeadlessSystem() };
        // Usings end in reverse order, so the window closes before its display and data folder go.
        using var ownHost = host = new WindowHost(options, isUncapped: false);
        BuildScene();

        AssertPicture(540, 960);
        AssertHeard("windowfocus --sync %1 mousemove --window %1 100 200 click 1", "down 100,200", "up 100,200");
        // The pointer still rests at 100,200 from the click before. 700 lies beyond the 540 wide
        // picture and is reported as it is.
        AssertHeard("mousedown 1 mousemove --window %1 700 300 mouseup 1", "down 100,200", "up 700,300");
        // Button 4 is the wheel turned up in X; button 3 must leave no entry.
        AssertHeard("mousemove --window %1 50 50 click 3 click 4", "wheel 1");
        AssertHeard("key --window 0 a Escape", "typed a", "back");

        // A wider window gets bars at its sides, which the finger's position leaves out.
        display.Do(Title, "windowmove %1 0 0 windowsize --sync %1 1000 640");
        RunUntil(() => Screen.Height == 640);
        AssertPicture(360, 640);
        // The picture is 360 wide in a window of 1000, so each bar takes (1000 - 360) / 2 = 320,
        // and 330 becomes 10.
        AssertHeard("mousemove --window %1 330 20 click 1", "down 10,20", "up 10,20");
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    /// <summary>A red square above the middle, with half-transparent green over its right half, against blue.</summary>
    private static void BuildScene()
    {
        new SceneObject("Camera").Add<Camera>().Background = new Color(0, 0, 1);
        var red = new Material { IsLit = false, Color = new Color(1, 0, 0) };
        // At depth 4.9 the glass is just in front of the square at 5. Centred on 0.25 and half a
        // unit wide, it covers x from 0 to 0.5.
        Sprite.Create("Glass", null, new Vector2(0.5f, 1), new Color(0, 1, 0, 0.5f), new Vector3(0.25f, 1, 4.9f));
        ModelRenderer.Create("Square", Mesh.Quad, red, new Vector3(0, 1, 5));
    }

    private void AssertPicture(int width, int height)
    {
        host.Frame();
        using var shot = Screenshot.Take();
        using var picture = SKBitmap.Decode(shot.ToPng());

        Assert.Equal((width, height), (picture.Width, picture.Height));
        Assert.Equal(SKColors.Red, At(0.43f, 0.33f));
        // The same column below the middle is blue, which an upside-down picture would fail.
        Assert.Equal(SKColors.Blue, At(0.43f, 0.67f));
        // Half of 255 is 127.5 for both red and green, and the limits leave room for rounding.
        Assert.True(At(0.57f, 0.33f) is { Red: > 120 and < 135, Green: > 120 and < 135, Blue: 0 });

        SKColor At(float x, float y) => picture.GetPixel((int)(x * width), (int)(y * height));
    }

    /// <summary>All of the input arrives between two frames, so each click is an instant one.</summary>
    private void AssertHeard(string commands, params string[] expected)
    {
        heard.Clear();
        display.Do(Title, commands);
        RunUntil(() => heard.Count >= expected.Length);
        Assert.Equal(expected, heard);
    }

    private void RunUntil(Func<bool> condition)
    {
        // The limit ends a wait for input that does not come, and the caller's own check then
        // fails.
        for (var frames = 0; frames < 1200 && !condition(); frames++)
        {
            host.Frame();
            // One position serves the whole frame, so a drag with two different places must land
            // and lift in separate frames.
            var place = $"{Finger.Position.X},{Finger.Position.Y}";
            if (Finger.Landed) heard.Add($"down {place}");
            if (Finger.Lifted) heard.Add($"up {place}");
            if (Finger.Wheel != 0) heard.Add($"wheel {Finger.Wheel}");
            if (Keys.Typed != "") heard.Add($"typed {Keys.Typed}");
            if (Keys.WasPressed(Key.Back)) heard.Add("back");
        }
    }
}
