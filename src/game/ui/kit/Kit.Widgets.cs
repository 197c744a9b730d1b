namespace Brimdash.Game.UI;

// Gauges, and the controls that are not buttons.
public static partial class Kit
{
    /// <summary>The gem balance, in the top right corner.</summary>
    public static Picture GemPill(out Label amount, out Picture gem)
    {
        gem = Icon(Icons.Gem, 68).Left(24).Named("Gem");
        amount = Text("", 54, Color.White).FillWidth(96, 28).Named("Gems");
        (amount.Text, amount.Wraps, amount.Shadow) = ("0", false, null);
        return Ui.Round(Palette.Glass).Sized(270, 96).Right(Margin).Top(48).Named("Gem pill").Holding(gem, amount);
    }

    /// <summary>Gives the bar's fill: set its <c>Filled</c>. The track is on the same object, so place either.</summary>
    public static Picture ProgressBar(Color? color = null, Color? track = null) =>
        Ui.Round(track ?? Palette.Mist).FillWidth(Margin).Tall(32).Named("Progress").Object
            .Add(new Picture { Color = color ?? Palette.Green, Radius = Picture.Round, Filled = 0 });

    /// <summary>Gives the ring's fill: set its <c>Filled</c>. The track is on the same object, so place either.</summary>
    public static Picture CountdownRing(Color? color = null, float size = 360) =>
        Ui.Outline(Color.White.WithAlpha(0.2f), Picture.Round, size / 11).Sized(size).Named("Countdown").Object
            .Add(new Picture { Color = color ?? Palette.Amber, FillKind = FillKind.Radial, Thickness = size / 11 });

    /// <summary>Turns for as long as it is shown.</summary>
    public static Picture Spinner(Color? color = null) =>
        CountdownRing(color ?? Palette.Violet, 130).Named("Spinner").Set(ring => ring.Filled = 0.7f).Spinning(360);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static Picture Rays(float size, Color? color = null) =>
        Icon(Icons.Rays, size, color ?? Color.White.WithAlpha(0.14f)).Named("Rays").Spinning(14);

    /// <summary>A pulsing dot on the top right corner of its parent: there is something new here.</summary>
    public static Picture Badge() =>
        Ui.Round(Color.White).Sized(52).Right(-10).Top(-10).Named("Badge")
            .Holding(Ui.Round(Palette.Pink).Inset(7)).Pulsing(0.12f);

    public static KitSwitch Switch(string name, Action<bool>? onSwitched)
    {
        var toggle = Ui.Make(new KitSwitch()).Sized(150, 84).Named(name);
        toggle.Switched += onSwitched;
        toggle.Knob = Ui.Round(Color.White).Sized(64).Box;
        toggle.Track = Ui.Round(Palette.Slate).Holding(toggle.Knob);
        return Wire(toggle, null).Holding(toggle.Track);
    }

    /// <summary>One tab, for a screen that keeps track of the chosen one itself.</summary>
    public static KitTab Tab(string key, Action? onClick)
    {
        var tab = Ui.Make(new KitTab()).Named(key.Length > 0 ? key : "Tab");
        tab.Label = Text(key, 44, Palette.Muted).Inset(12);
        tab.Ground = Ui.Picture(Palette.Mist, 32).Holding(tab.Label);
        return Wire(tab, onClick).Holding(tab.Ground);
    }

    /// <summary>A row of equal tabs, of which a click chooses one. The first is chosen to begin with.</summary>
    public static LineLayout Tabs(params KitTab[] tabs)
    {
        var row = Ui.Row(16).FillWidth(Margin).Tall(100).Named("Tabs");
        foreach (var tab in tabs)
        {
            tab.Clicked += tab.Choose;
            row.Holding(tab);
        }

        tabs[0].Choose();
        return row;
    }

    /// <summary>A field for one line of text, on paper.</summary>
    public static TextField Field(string name, string placeholderKey = "")
    {
        var text = Text("", 54, Palette.Ink).FillWidth(28);
        var placeholder = Text(placeholderKey, 46, Palette.Slate).FillWidth(28);
        return Ui.Make(new TextField(text, placeholder) { Text = "" }).FillWidth(Margin).Tall(120).Named(name)
            .Holding(Tile(Ui.Outline(Palette.Violet.WithAlpha(0.45f), 36, 5), placeholder, text));
    }
}
