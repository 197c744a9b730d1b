namespace Brimdash.Framework.Popups;

/// <summary>A popup with accept, cancel and close buttons, each of which runs an action and hides it.</summary>
public abstract class BasePopup : Component
{
    /// <summary>Whether hiding it also destroys it.</summary>
    public bool onHideAutoDestroy;

    protected Action? acceptAction;
    protected Action? cancelAction;
    protected Action? closeAction;

    public virtual void InitAction(Action? acceptAction, Action? cancelAction, Action? closeAction) =>
        (this.acceptAction, this.cancelAction, this.closeAction) = (acceptAction, cancelAction, closeAction);

    public virtual void OnClickAccept() => Answer(acceptAction);

    public virtual void OnClickCancel() => Answer(cancelAction);

    public virtual void OnClickClose() => Answer(closeAction);

    /// <summary>The node under which a new popup is placed. It is asked before the popup wakes.</summary>
    public abstract Transform GetParentTransform();

    public virtual void HidePopup()
    {
        Object.Active = false;
        if (onHideAutoDestroy) Object.Destroy();
    }

    private void Answer(Action? action)
    {
        action?.Invoke();
        HidePopup();
    }
}
