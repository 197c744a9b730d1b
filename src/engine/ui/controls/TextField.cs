using System.Globalization;

namespace Brimdash.Engine.UI;

/// <summary>One line that the player types, from a click on it until Enter, the back key or a press elsewhere.</summary>
public sealed class TextField(Label label, Label? placeholder = null) : Control
{
    private const double BlinkSeconds = 1;

    private double lastEditAt;

    /// <summary>The player changed the text. Setting <see cref="Text"/> does not raise this.</summary>
    public event Action<string>? Edited;

    public event Action<string>? Finished;

    /// <summary>The field that typing goes to, if any.</summary>
    public static TextField? Focused { get; private set; }

    public Label Label => label;

    /// <summary>Shown while the text is empty.</summary>
    public Label? Placeholder => placeholder;

    public string Text
    {
        get => label.Text;
        set
        {
            (label.Text, label.ReadsTags, label.Wraps) = (value, false, false);
            placeholder?.Enabled = label.Text.Length == 0;
        }
    }

    /// <summary>The most characters that can be typed, counted as a reader would.</summary>
    public int MaxLength { get; set; } = 64;

    /// <summary>Which characters can be typed. Control characters never can.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>It reads the keys early, so that the back key ends the typing rather than closing the screen.</summary>
    protected internal override int Order => -1000;

    public void Focus()
    {
        if (Focused != this) Focused?.Finish();
        (Focused, lastEditAt) = (this, Time.RealElapsed);
    }

    public void Finish()
    {
        if (Focused != this) return;
        (Focused, label.ShowsCaret) = (null, false);
        Guard.Raise(Finished, listener => listener(Text));
    }

    protected internal override void OnFrame()
    {
        if (Focused != this) return;
        if (Keys.Typed.Length > 0) Type(Keys.Typed);
        if (Keys.TakePress(Key.Backspace) && Text.Length > 0) Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
        label.ShowsCaret = (Time.RealElapsed - lastEditAt) % BlinkSeconds < BlinkSeconds / 2;
        if (Keys.TakePress(Key.Enter) || Keys.TakePress(Key.Back)) Finish();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Finish();
    }

    protected override void OnClicked() => Focus();

    private void Type(string typed)
    {
        var accepted = typed.Where(c => !char.IsControl(c) && Accepts?.Invoke(c) != false);
        var whole = new StringInfo(Text + string.Concat(accepted));
        Edit(whole.LengthInTextElements > MaxLength ? whole.SubstringByTextElements(0, MaxLength) : whole.String);
    }

    private void Edit(string text)
    {
        if (text == Text) return;
        (Text, lastEditAt) = (text, Time.RealElapsed);
        Guard.Raise(Edited, listener => listener(text));
    }
}
