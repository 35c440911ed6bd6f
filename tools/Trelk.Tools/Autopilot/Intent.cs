namespace Trelk.Tools.Autopilot;

/// <summary>What a body should do right now. The default is to stand still.</summary>
/// <param name="Direction">Level, in the world. Its length, at most 1, is the share of the top speed.</param>
/// <param name="Uses">Holds E, which uses or transforms.</param>
/// <param name="Attacks">Holds F, which attacks.</param>
public readonly record struct Intent(Vector3 Direction, bool HoldsJump = false, bool Uses = false, bool Attacks = false);
