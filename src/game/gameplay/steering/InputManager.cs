namespace Brimdash.Game.Gameplay.Steering;

/// <summary>The moments of a key press that an action can be bound to.</summary>
public enum KeyEventType
{
    KeyDown = 0,
    KeyHold = 1,
    KeyUp = 2,
}

/// <summary>Turns the finger into the one input that a run needs: its sideways movement in the last frame.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    private readonly List<Action> dueActions = [];
    private Dictionary<KeyEventType, Dictionary<Key, Action>> inputSubscribers = [];
    private float currentHorizontalInput;
    private float previousHorizontalInput;
    private bool hasReadTouch;

    /// <summary>As a fraction of the screen's width, positive to the right.</summary>
    public float GetHorizontalDelta() => currentHorizontalInput - previousHorizontalInput;

    public void SimulateKeyPress(KeyEventType type, Key key) => inputSubscribers[type].GetValueOrDefault(key)?.Invoke();

    protected override void Initialize()
    {
        ResetKeyTables();
        GlobalManager.InitializeManagerBehaviour<InputManagerBehaviour>().RegisterInputManager(Check);
        SceneDirector.Unloaded += _ => ResetKeyTables();
    }

    private static bool Happened(KeyEventType type, Key key) => type switch
    {
        KeyEventType.KeyDown => Keys.WasPressed(key),
        KeyEventType.KeyHold => Keys.IsHeld(key),
        _ => Keys.WasReleased(key),
    };

    private void ResetKeyTables() =>
        inputSubscribers = Enum.GetValues<KeyEventType>().ToDictionary(type => type, _ => new Dictionary<Key, Action>());

    private void Check()
    {
        ReadTouch();
        RunKeyActions();
    }

    private void ReadTouch()
    {
        previousHorizontalInput = currentHorizontalInput;
        if (!Finger.IsDown) return;
        currentHorizontalInput = Finger.Position.X / Screen.Width;

        // The manager is made while the first run's finger is already down, and must not take its place for a slide.
        if (Finger.Landed || !hasReadTouch) previousHorizontalInput = currentHorizontalInput;
        hasReadTouch = true;
    }

    private void RunKeyActions()
    {
        dueActions.Clear();
        foreach (var (type, actions) in inputSubscribers)
        {
            foreach (var (key, action) in actions)
            {
                if (Happened(type, key)) dueActions.Add(action);
            }
        }

        foreach (var action in dueActions) action();
    }
}
