namespace Brimdash.Game.UI.Popups;

/// <summary>A popup on the main canvas that is copied for one showing, and destroyed by its answer.</summary>
public abstract class CanvasPopup : BasePopup
{
    protected CanvasPopup() => onHideAutoDestroy = true;

    public override Transform GetParentTransform() => UIManager.instance.Transform;
}
