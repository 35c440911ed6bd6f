namespace Trelk.Game.Course.Gates;

/// <summary>Counts for every keycard gate of the scene.</summary>
public sealed record KeycardPickedUpEvent;

/// <summary>Counts for every meat gate of the scene.</summary>
public sealed record MeatPickedUpEvent;
