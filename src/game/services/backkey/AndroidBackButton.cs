namespace Brimdash.Game.Services.BackKey;

/// <summary>Lets the back key close a screen. It goes on the screen's close button, or is given a callback.</summary>
public sealed class AndroidBackButton : Component
{
    private Action? backButtonCallback;

    /// <summary>Whether the key clicks the button on this object, rather than running the callback.</summary>
    public bool isAutoCallButtonClickEvent { get; set; } = true;

    public void SetBackCallback(Action? callback) => backButtonCallback = callback;

    public void OnBack()
    {
        if (isAutoCallButtonClickEvent)
        {
            Object.Get<Button>()?.Click();
            return;
        }

        try
        {
            backButtonCallback?.Invoke();
        }
        catch (Exception exception)
        {
            TvDebug.LogError("AndroidBackButton: Error=" + exception);
        }
    }

    protected override void OnEnabled() => AndroidBackButtonHelper.Instance.Add(this);

    protected override void OnDisabled() => AndroidBackButtonHelper.Instance.Remove(this);
}
