namespace Brimdash.Game.Services.Vibration;

/// <summary>The player's vibration setting, and the way to the phone's haptics.</summary>
public sealed class VibrationManager : Singleton<VibrationManager>
{
    private const string SaveKey = "V";

    private static readonly Template Haptics = new("Vibration System", root => root.KeepAcrossScenes());

    private bool canVibrate;

    public bool CanVibrate
    {
        get => canVibrate;
        set
        {
            canVibrate = value;
            SaveDataHelper.Instance.SetBool(SaveKey, value);
        }
    }

    /// <summary>Android has no named kinds of haptics, so there this does nothing.</summary>
    public void Vibrate(HapticFeedbackType feedbackType) { }

    /// <summary>The gameplay's feedback: a kind of haptics and, when the player allows it, a plain vibration.</summary>
    public void Vibrate(HapticFeedbackType feedbackType, long milliseconds)
    {
        Vibrate(feedbackType);
        if (canVibrate) Vibrate_Hx.Vibrate(milliseconds);
    }

    protected override void Initialize()
    {
        Haptics.Copy();
        canVibrate = SaveDataHelper.Instance.GetBool(SaveKey, true);
    }
}
