namespace Trelk.Game.Course.Bots.Commands;

/// <summary>Marks a Lava Run scene for the recording tools; the game does not read it.</summary>
public sealed class FakeMultiplayerLavaRunUtils : Component;
