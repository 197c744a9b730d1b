namespace Brimdash.Engine.UI;

/// <summary>Keeps what is drawn on its object and below, and the pointer's reach, inside its rectangle.</summary>
public sealed class Clipper : Widget;
