/*
 * Reads commands line by line and passes each to the hand, the random player, a run or the
 * lookout. Bad arguments and commands that cannot be carried out surface as PilotException, which
 * ends the script with the line number and a last report on standard error. Other exceptions pass
 * through to the caller. Runs and random play leave their results in the lookout, where the next
 * report picks them up.
 */
using System.Globalization;
using Brimdash.Game.Gameplay.Runner;
using Brimdash.Pilot.Running;

namespace Brimdash.Pilot;

/// <summary>Carries out the pilot's commands, one a line.</summary>
internal sealed class Script(Hand hand, Lookout lookout, bool hasWindow)
{
    /// <summary>
    /// Kept for the whole script, so its tap counts carry over from one random command to the next.
    /// </summary>
    private readonly RandomPlayer randomPlayer = new(hand);
    private Run? run;

    /// <summary>Plays to the end of the script, or to the first command that fails, and says which it was.</summary>
    public bool Play(TextReader lines)
    {
        // The number goes up for blank lines and comments too, so it matches the line in the
        // script. A game that wants to quit ends the loop as a success, even with lines left.
        for (var number = 1; !App.WantsToQuit && lines.ReadLine()?.Trim() is { } line; number++)
        {
            if (line is "" or ['#', ..]) continue;
            try
            {
                // Splits at the first space only, so "type a b" gives "type" and "a b". A command
                // without arguments gets an empty string, which Number, Point and Switch reject.
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                Do(words[0], words.ElementAtOrDefault(1) ?? "");
            }
            catch (PilotException failure)
            {
                Console.Error.WriteLine($"pilot: line {number}, '{line}': {failure.Message}");
                Console.Error.WriteLine($"pilot: {lookout.Report()}");
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// The finite check also turns away NaN and numbers too large for a float, which parse as
    /// infinity.
    /// </summary>
    private static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new PilotException($"'{text}' is not a number.");

    private static Vector2 Point(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var y]
        ? new Vector2(Number(x), Number(y))
        : throw new PilotException("Expected X and Y.");

    private static bool Switch(string text) =>
        text is "on" or "off" ? text == "on" : throw new PilotException("Expected on or off.");

    private void Do(string command, string rest)
    {
        switch (command)
        {
            case "wait": hand.Wait(Number(rest)); break;
            case "tap": hand.Tap(rest); break;
            case "press": hand.Press(Point(rest)); break;
            case "move": hand.Move(Point(rest)); break;
            case "release": hand.Release(); break;
            case "type": hand.Type(rest); break;
            // The cast drops any fraction, so 2.7 strikes the key twice.
            case "erase": hand.Strike(Key.Backspace, (int)Number(rest)); break;
            case "back": hand.Strike(Key.Back); break;
            case "blur": hand.SetFocus(false); break;
            case "focus": hand.SetFocus(true); break;
            case "run": PlayRun(rest); break;
            case "random": PlayAtRandom(rest); break;
            case "hold": hand.HoldClockForAnswers(Switch(rest)); break;
            case "menu": WayToMenu.Follow(hand); break;
            case "see": Console.WriteLine(lookout.Report()); break;
            case "shot": Shoot(rest); break;
            default: throw new PilotException("There is no such command.");
        }
    }

    /// <summary>
    /// "well 5" steers for at most five seconds, while "well" alone has no time limit and plays
    /// until the run ends.
    /// </summary>
    private void PlayRun(string manner)
    {
        var words = manner.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words is not ["well" or "straight", ..] || words.Length > 2)
        {
            throw new PilotException("Expected well or straight.");
        }

        if (!PlayerController.instance.Exists()) throw new PilotException("No run is on.");

        // A run that was broken off, or revived, goes on with the finger where it was.
        if (run?.Runner != PlayerController.instance) run = new Run(hand, PlayerController.instance);
        // If the runner does not move, this throws and the lookout keeps the summary of the run
        // before.
        run.Play(steers: words[0] == "well", words is [_, var seconds] ? Number(seconds) : float.PositiveInfinity);
        lookout.LastRun = run.Summary;
    }

    private void PlayAtRandom(string text)
    {
        if (text.Split(' ', StringSplitOptions.RemoveEmptyEntries) is not [var seed, var moves])
        {
            throw new PilotException("Expected SEED and MOVES.");
        }

        // The same seed restarts the same dice, but the choice of controls also leans on the taps
        // counted so far.
        randomPlayer.Play((int)Number(seed), (int)Number(moves));
        // Copied, because the player's collection is a live view that grows with later taps.
        lookout.Tapped = [.. randomPlayer.Tapped];
    }

    private void Shoot(string file)
    {
        if (!hasWindow) throw new PilotException("A shot needs --window.");
        try
        {
            using var shot = Screenshot.Take();
            // Bad paths and file failures become a PilotException below, so they end the script
            // with its line number like other failed commands.
            SafeFile.Replace(file, shot.ToPng());
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileFailure(exception))
        {
            throw new PilotException(exception.Message);
        }
    }
}

/// <summary>A command could not be carried out.</summary>
public sealed class PilotException(string message) : Exception(message);
