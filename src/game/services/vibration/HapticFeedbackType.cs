namespace Brimdash.Game.Services.Vibration;

/// <summary>What a piece of haptic feedback means.</summary>
public enum HapticFeedbackType
{
    SelectionChange,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Warning,
    Failure,
    None,
}
