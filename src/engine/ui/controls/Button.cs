namespace Brimdash.Engine.UI;

/// <summary>A control that does something when it is clicked.</summary>
public class Button : Control
{
    /// <summary>The part that sinks under the finger, if any does.</summary>
    public Box? Face { get; set; }

    public float SinkDepth { get; set; }

    protected override void OnPressedChanged() => Face?.Shifted(0, IsPressed ? SinkDepth : -SinkDepth);
}
