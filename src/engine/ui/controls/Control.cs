namespace Brimdash.Engine.UI;

/// <summary>Something that answers a click. It darkens a little while pressed, and more while it is not usable.</summary>
public abstract class Control : PointerTarget
{
    public event Action? Clicked;

    /// <summary>A control that is not usable still keeps the pointer from what lies behind it.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>Whether it, and every group around it, is usable.</summary>
    public bool Answers
    {
        get
        {
            for (var node = Object; node is not null; node = node.Parent)
            {
                if (node.Get<WidgetGroup>() is { IsRunning: true, Usable: false }) return false;
            }

            return Usable && IsRunning;
        }
    }

    public bool IsPressed { get; private set; }

    public Color PressedShade { get; set; } = new(0.92f, 0.92f, 0.95f);

    public Color UnusableShade { get; set; } = new(0.68f, 0.66f, 0.76f);

    protected internal override Color Shade => !Usable ? UnusableShade : IsPressed ? PressedShade : Color.White;

    public override void Handle(PointerEvent pointer)
    {
        SetPressed(pointer.Type == PointerEventType.Pressed && Answers);
        if (pointer.Type == PointerEventType.Clicked) Click();
    }

    /// <summary>Does what a click on it does, which is nothing unless it <see cref="Answers"/>.</summary>
    public void Click()
    {
        if (!Answers) return;
        OnClicked();
        Guard.Raise(Clicked, static listener => listener());
    }

    protected internal override bool Wants(PointerEventType type) =>
        type is PointerEventType.Pressed or PointerEventType.Released or PointerEventType.Clicked;

    protected internal override void OnDisabled() => SetPressed(false);

    protected virtual void OnPressedChanged() { }

    protected virtual void OnClicked() { }

    private void SetPressed(bool isPressed)
    {
        if (IsPressed == isPressed) return;
        IsPressed = isPressed;
        OnPressedChanged();
    }
}
