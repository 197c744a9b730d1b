using Brimdash.Game.UI.Root;

namespace Brimdash.Game.UI.Revive;

/// <summary>The offer of a second chance after a crash. When its countdown has run out, only a restart is left.</summary>
public sealed partial class ReviveUI : Component
{
    private const float SpentAlpha = 0.5f;

    private static ReviveUI? instance;

    private Button reviveCooldownButton = null!;
    private WidgetGroup reviveCooldownCanvasGroup = null!;
    private Button reviveTextButton = null!;
    private WidgetGroup reviveTextCanvasGroup = null!;
    private Picture cooldownImage = null!;
    private ProgressBarAnimation cooldownFill = null!;
    private SceneObject restartButtonObj = null!;
    private float countDownTimeMode2;
    private Action? onReviveCallback;
    private Action? onRestartCallback;
    private bool isReviveUsed;

    public static ReviveUI? Instance => instance;

    /// <summary>Whether a revive button was pressed since the countdown started.</summary>
    public bool IsReviveUsed => isReviveUsed;

    /// <summary>The lettering of the revive button.</summary>
    public SceneObject reviveButtonFreeReviveTextObj { get; private set; } = null!;

    /// <summary>The video mark of the revive button.</summary>
    public Picture reviveButtonRvIcon { get; private set; } = null!;

    public void SetCallback(Action? onReviveCallback, Action? onRestartCallback) =>
        (this.onReviveCallback, this.onRestartCallback) = (onReviveCallback, onRestartCallback);

    public void Show()
    {
        Object.Active = true;
        restartButtonObj.Active = false;
    }

    public void Hide()
    {
        Object.Active = false;
        reviveCooldownButton.Usable = true;
        reviveCooldownCanvasGroup.Alpha = 1;
    }

    /// <summary>The caller runs these steps, so the countdown goes on after a revive has hidden the panel.</summary>
    public IEnumerator<Wait> StartCooldownAnimation()
    {
        isReviveUsed = false;
        cooldownFill.SetTargetRate(1, 0, shouldBounce: false);
        cooldownFill.SetTargetRate(0, countDownTimeMode2, shouldBounce: false);
        for (var elapsed = 0f; elapsed < countDownTimeMode2; elapsed += Time.Delta) yield return Wait.Frame;

        restartButtonObj.Active = true;
        reviveCooldownButton.Usable = reviveTextButton.Usable = false;
        reviveCooldownCanvasGroup.Alpha = reviveTextCanvasGroup.Alpha = SpentAlpha;
    }

    public void OnReviveButtonClicked()
    {
        onReviveCallback?.Invoke();
        isReviveUsed = true;
    }

    public void OnRestartButtonClicked() => onRestartCallback?.Invoke();

    protected override void OnWake()
    {
        instance = this;
        countDownTimeMode2 = FlowConfig.ReviveSeconds;

        // It wakes with the scene so that it can be found, and stays out of sight until a crash.
        Object.Active = false;
    }

    protected override void OnDestroyed()
    {
        if (instance == this) instance = null;
    }
}
