namespace Brimdash.Game.UI;

// Buttons. One with a key is named by it, until a template gives it a name of its own.
public static partial class Kit
{
    private const float Lip = 14;

    /// <summary>A chunky button, green unless told otherwise. Its corners and lettering follow its height.</summary>
    public static KitButton Button(string key, Action? onClick, Color? color = null, PictureSource? icon = null)
    {
        var button = Ui.Make(
            new KitButton { SinkDepth = Lip - 4, Color = color ?? Palette.Green, UnusableShade = Color.White });
        button.Sized(600, 160).Named(key.Length > 0 ? key : "Button");
        button.Lip = Ui.Picture(Color.White).FillHeight(Lip, 0);
        button.Top = Ui.Picture(Color.White).FillHeight(0, Lip);
        button.Icon = Icon(icon, 0).Set(picture => picture.Object.Active = icon is not null);
        button.Label = Text(key, 64, Color.White).FillHeight(10, 10).Wide(0);
        button.EndIcon = Icon(null, 0).Hidden();
        var face = Ui.Row(KitButton.Gap, button.Icon, button.Label, button.EndIcon);
        face.IsReversed = LocalizationHelper.Instance.IsReversingWord();
        button.Face = button.Top.Holding(face).Box;
        return Wire(button, onClick).Holding(button.Lip, button.Top);
    }

    /// <summary>A button that starts a video, and says so with the play mark.</summary>
    public static KitButton VideoButton(string key, Action? onClick) =>
        Button(key, onClick, Palette.Amber, Icons.Video).Wide(700);

    /// <summary>A price: the gem, and a label for code to fill.</summary>
    public static KitButton GemButton(string name, Action? onClick, Color? color = null) =>
        Button("", onClick, color, Icons.Gem).Sized(400, 130).Named(name);

    /// <summary>The lesser choice beside a chunky button, such as "No thanks".</summary>
    public static KitButton QuietButton(string key, Action? onClick) => Button(key, onClick, Palette.Slate).Sized(460, 124);

    /// <summary>A chunky square with an icon.</summary>
    public static KitButton IconButton(string name, PictureSource? icon, Action? onClick, Color? color = null)
    {
        var button = Button("", onClick, color ?? Palette.Violet, icon).Sized(170).Named(name);
        button.Label.Hidden();
        button.Icon.Object.Active = true;
        return button;
    }

    /// <summary>A small icon on dark glass, for the corners of the screen. It reaches further than it looks.</summary>
    public static Button GlassButton(string name, PictureSource icon, Action? onClick)
    {
        var face = Ui.Picture(Palette.Glass, 30).Sized(100).Holding(Icon(icon, 64));
        return Tappable(name, onClick, face).Sized(140);
    }

    /// <summary>In the top left corner. The back key clicks it too.</summary>
    public static Button BackButton(Action? onClick) => OnBackKey(GlassButton("Back", Icons.Back, onClick)).Left(20).Top(26);

    /// <summary>On the top right corner of a card. The back key clicks it too.</summary>
    public static KitButton CloseButton(Action? onClick) =>
        OnBackKey(IconButton("Close", Icons.Close, onClick, Palette.Pink)).Sized(112, 120).Right(-24).Top(-30);

    /// <summary>Makes anything a button that sinks and clicks: a tile, a row, a card.</summary>
    public static Button Tappable(string name, Action? onClick, params ReadOnlySpan<SceneObject> children)
    {
        var face = Ui.Box(children);
        return Wire(Ui.Make(new Button { Face = face, SinkDepth = 6 }), onClick).Named(name).Holding(face);
    }

    /// <summary>Lets the back key click the button while it is the newest such button on show.</summary>
    public static T OnBackKey<T>(T button) where T : Button
    {
        button.Object.Add<AndroidBackButton>();
        return button;
    }

    /// <summary>Gives a control its action and its click sound.</summary>
    public static T Wire<T>(T control, Action? onClick) where T : Control
    {
        control.Clicked += onClick;
        control.Object.Add<ButtonAudioController>();
        return control;
    }
}
