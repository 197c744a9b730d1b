namespace Brimdash.Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public class Toggle : Control
{
    /// <summary>The player switched it. Setting <see cref="IsOn"/> does not raise this.</summary>
    public event Action<bool>? Switched;

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.Active = value;
        }
    }

    /// <summary>An object that is shown only while the toggle is on.</summary>
    public SceneObject? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = IsOn;
        }
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Guard.Raise(Switched, listener => listener(IsOn));
    }
}
