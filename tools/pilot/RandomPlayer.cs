using Brimdash.Game.Gameplay.Runner;
using Brimdash.Pilot.Running;
using UI;

namespace Brimdash.Pilot;

/// <summary>
/// Plays as a restless child would: taps anything, taps twice, drags, presses the back key and leaves the window, often
/// before the screen has settled. It favours the controls it has tried least, and now and then plays a run properly, so
/// that it gets to the screens that have to be earned.
/// </summary>
internal sealed class RandomPlayer(Hand hand)
{
    private static readonly string[] Typings =
    [
        "7", "0", "-3", "99999999999", "2147483647",
        "Ann", " ", "<b>{0}</color>", "a;b=c,\"d'", "مرحبا", "😀", new('W', 80),
    ];

    private readonly SortedDictionary<string, int> taps = new(StringComparer.Ordinal);
    private Random dice = new(0);
    private Vector2 lastTap;

    /// <summary>The controls that it has tapped, each as "screen/control".</summary>
    public IReadOnlyCollection<string> Tapped => taps.Keys;

    /// <summary>Makes that many moves, and leaves the finger lifted and the window focused.</summary>
    public void Play(int seed, int moves)
    {
        dice = new Random(seed);
        for (var i = 0; i < moves && !App.WantsToQuit; i++)
        {
            Move();
            hand.Frames(Hesitation());
            if (!App.WindowHasFocus && dice.Next(2) == 0) SetFocus(true);
        }

        Lift();
        SetFocus(true);
    }

    /// <summary>Every move goes to the log, so that what led up to an exception can be read there.</summary>
    private static void Tell(string move) => Console.Error.WriteLine($"pilot: frame {Time.Frame}, {move}");

    /// <summary>The game's screens heed the key's release.</summary>
    private static void BackNow()
    {
        Tell("back in the same frame");
        Keys.Report(Key.Back, isDown: false);
    }

    private static void BlurNow()
    {
        Tell("blur in the same frame");
        App.WindowHasFocus = false;
    }

    private static string NameOf(Control control)
    {
        var screen = control.Object;
        while (screen.Parent is { } parent && parent.Get<UIManager>() is null) screen = parent;
        return $"{screen.Name}/{control.Object.Name}";
    }

    private void Move()
    {
        switch (dice.Next(100))
        {
            case < 25 when Run.IsUnderWay && !App.IsPaused: RunAWhile(); break;
            case < 42: TapControl(); break;
            case < 45: TapControl(onLift: BackNow); break;
            case < 48: TapControl(onLift: BlurNow); break;
            case < 56: TapControl(); TapAt(lastTap); break;
            case < 60: TapControl(); Back(); break;
            case < 66: TapAt(lastTap); break;
            case < 75: TapAt(Anywhere()); break;
            case < 85: Drag(); break;
            case < 92: Back(); break;
            case < 96: SetFocus(!App.WindowHasFocus); break;
            default: Type(); break;
        }
    }

    /// <summary>Mostly no time or a few frames, which is inside any transition; at times enough to sit out an ad.</summary>
    private int Hesitation() => dice.Next(100) switch
    {
        < 35 => 0,
        < 65 => dice.Next(1, 8),
        < 96 => dice.Next(8, 45),
        _ => dice.Next(60, 400),
    };

    private Vector2 Anywhere() => new(dice.NextSingle(), dice.NextSingle());

    /// <param name="onLift">What else happens in the very frame in which the finger lifts.</param>
    private void TapControl(Action? onLift = null)
    {
        var within = CanvasQuery.Controls().Where(Hand.CanTap).ToList();
        if (within.Count == 0)
        {
            TapAt(Anywhere());
            return;
        }

        // A race in which each control's chance is in proportion to its appeal.
        var control = within.MinBy(rival => -Math.Log(dice.NextDouble()) / AppealOf(NameOf(rival)))!;
        var name = NameOf(control);
        taps[name] = taps.GetValueOrDefault(name) + 1;
        TapAt(CanvasQuery.TapPoint(control) / Screen.Size, name, onLift);
    }

    private double AppealOf(string name) => name switch
    {
        // Half of the game's screens lie behind a run.
        "Main menu/Play" => 2,

        // These put an end to the ads and to the rate-me dialogue.
        "PurchaseSheet/Buy" or "Settings Screen/Rate" => 0.01,
        "Rate Me/Yes" => 0.2,
        _ => 1 / Math.Sqrt(1 + taps.GetValueOrDefault(name) / 4.0),
    };

    private void TapAt(Vector2 place, string? name = null, Action? onLift = null)
    {
        Lift();
        Tell($"tap {name ?? place.ToString("0.00")}");
        hand.Press(lastTap = place);
        onLift?.Invoke();
        hand.Release();
    }

    /// <summary>Some drags leave the window, and some keep the finger down through the moves that follow.</summary>
    private void Drag()
    {
        Lift();
        var (from, to) = (dice.Next(3) == 0 ? lastTap : Anywhere(), Anywhere() * 1.4f - new Vector2(0.2f));
        if (dice.Next(4) == 0) to = from;
        var frames = dice.Next(1, 20);
        Tell($"drag {from:0.00} to {to:0.00}");
        hand.Press(from);
        for (var i = 1f; i <= frames; i++) hand.Move(Vector2.Lerp(from, to, i / frames));
        if (dice.Next(3) > 0) Lift();
    }

    private void Lift()
    {
        if (!Finger.IsDown) return;
        Tell("release");
        hand.Release();
    }

    private void Back()
    {
        Tell("back");
        hand.Strike(Key.Back);
    }

    private void SetFocus(bool hasFocus)
    {
        Tell(hasFocus ? "focus" : "blur");
        hand.SetFocus(hasFocus);
    }

    private void Type()
    {
        var text = Typings[dice.Next(Typings.Length)];
        var key = dice.GetItems([Key.Enter, Key.Backspace, Key.Space], 1)[0];
        Tell($"type {text}, {key}");
        hand.Type(text);
        hand.Strike(key);
    }

    private void RunAWhile()
    {
        var (steers, seconds) = (dice.Next(4) > 0, dice.Next(2) == 0 ? 40 : dice.Next(1, 5));
        Tell($"run {(steers ? "well" : "straight")} {seconds}");
        new Run(hand, PlayerController.instance).TryPlay(steers, seconds);
    }
}
