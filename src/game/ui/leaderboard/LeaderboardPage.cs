namespace Brimdash.Game.UI.Leaderboard;

/// <summary>A page of the leaderboard screen. The gesture pad covers it, so a touch that reaches it is an error.</summary>
public sealed class LeaderboardPage : PointerTarget
{
    public override void Handle(PointerEvent pointer) => Log.Error(Complaint(pointer.Type) + Object.Name);

    protected override bool Wants(PointerEventType type) => Complaint(type) is not null;

    private static string? Complaint(PointerEventType type) => type switch
    {
        PointerEventType.Pressed => "OnPointerDown was called for object ",
        PointerEventType.Released => "OnPointerUp was called for object ",
        PointerEventType.Dragged => "Dragging ",
        _ => null,
    };
}
