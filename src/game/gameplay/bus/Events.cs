namespace Wexmoor.Template.Scripts.Managers.PubSubSystem.Events;

/// <summary>A record that carries nothing. Its listeners take no argument.</summary>
public interface IEmptyEvent;

/// <summary>A record with a payload, which its listeners receive.</summary>
public interface IParameterizedEvent;

/// <summary>The game entered a new state.</summary>
public readonly record struct GameStateChangeEvent(GameState GameState) : IParameterizedEvent;

/// <summary>The run's score is about to change.</summary>
public readonly record struct ScoreChangeEvent(int Score, int DeltaScore) : IParameterizedEvent;

/// <summary>The run's score passed the saved highscore.</summary>
public readonly record struct HighscoreBeatEvent(int highscore) : IParameterizedEvent;

/// <summary>The run's score passed the saved average.</summary>
public readonly record struct AverageScoreBeatEvent(int averageScore) : IParameterizedEvent;

/// <summary>The gem balance is about to change. The wallet still holds the old one.</summary>
public readonly record struct CurrencyAmountChangeEvent(int Amount, int DeltaAmount) : IParameterizedEvent;

/// <summary>The difficulty settings for the coming run.</summary>
public readonly record struct DifficultyChangeEvent(DifficultySettings DifficultySettings) : IParameterizedEvent;

/// <summary>A crystal pattern was completed, or the runner was revived.</summary>
public readonly struct FeverStartEvent : IEmptyEvent;

/// <summary>A fever's time ran out.</summary>
public readonly struct FeverEndEvent : IEmptyEvent;

/// <summary>The runner touched a gate's side outside fever.</summary>
public readonly struct PlayerDeathEvent : IEmptyEvent;

/// <summary>The revive video was watched.</summary>
public readonly struct PlayerReviveEvent : IEmptyEvent;

/// <summary>The runner went through a gate's middle.</summary>
public readonly struct GatePassEvent : IEmptyEvent;

/// <summary>The runner picked up a crystal.</summary>
public readonly struct CrystalCollectEvent : IEmptyEvent;

/// <summary>The last gate of a pattern was passed or let go.</summary>
public readonly struct LastPatternGatePassEvent : IEmptyEvent;

/// <summary>The capture-mode overrides were saved.</summary>
public readonly struct CreativeSettingsApplyEvent : IEmptyEvent;

/// <summary>A request to buy the removal of the ads.</summary>
public readonly struct NoAdsBuyEvent : IEmptyEvent;
