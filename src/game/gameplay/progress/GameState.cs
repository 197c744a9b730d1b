namespace Wexmoor.Template.Scripts.Managers.GameSystem;

/// <summary>Where the player is between the menu and the end of a run.</summary>
public enum GameState
{
    Menu = 0,
    Game = 1,
    GameComplete = 2,
    GameFail = 3,
}

/// <summary>A level ends at its final gate; an infinite run goes on until the runner dies.</summary>
public enum GameType
{
    Level = 0,
    Infinite = 1,
}
