namespace Brimdash.Game.UI.Root;

/// <summary>Keeps its object switched off, whoever switches it on: for what has no place on an Android phone.</summary>
public sealed class ElementDisablerOnAndroid : Component
{
    protected override void OnWake() => Object.Active = false;

    protected override void OnFrame() => Object.Active = false;
}
