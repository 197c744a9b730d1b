namespace Qelt;

/// <summary>A value that fills itself from parsed JSON.</summary>
public interface IReadJson
{
    /// <summary>Says whether it took the value.</summary>
    bool ReadJson(object? json);
}
