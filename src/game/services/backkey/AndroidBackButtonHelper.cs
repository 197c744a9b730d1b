namespace Brimdash.Game.Services.BackKey;

/// <summary>Gives the back key to the screen that opened last. It polls only while some screen wants the key.</summary>
public sealed class AndroidBackButtonHelper : Singleton<AndroidBackButtonHelper>
{
    /// <summary>The most recently enabled comes first.</summary>
    private readonly List<AndroidBackButton> uiList = [];

    private Routine? checkButtonRoutine;

    public void Add(AndroidBackButton component)
    {
        uiList.Insert(0, component);
        if (GlobalContext.Instance.Exists()) checkButtonRoutine ??= GlobalContext.Instance.Run(CheckBackButton());
    }

    public void Remove(AndroidBackButton component)
    {
        uiList.Remove(component);
        if (uiList.Count > 0) return;
        checkButtonRoutine?.Stop();
        checkButtonRoutine = null;
    }

    private IEnumerator<Wait> CheckBackButton()
    {
        yield return Wait.Frame;
        while (uiList is [var newest, ..])
        {
            // Guarded, because a button whose click fails must not end the polling for every other screen.
            if (Keys.WasReleased(Key.Back) && newest.Exists()) Guard.Run(static button => button.OnBack(), newest);
            yield return Wait.Frame;
        }

        checkButtonRoutine = null;
    }
}
