namespace Trelk.Engine.Animation;

/// <summary>A motion, written as a function that poses joints for any moment of it.</summary>
/// <example><code>
/// new Clip("Wave", 0.8f, (pose, phase) =>
/// {
///     pose["Arm"].Roll = 150 + (20 * phase.Wave(cycles: 2));
///     pose["Hips"].Position.Y = phase.Keys((0, 0), (0.3f, 0.1f), (1, 0));
/// });
/// </code></example>
/// <param name="Animate">Gets every joint at rest. It runs each frame, so it must make no garbage.</param>
public sealed record Clip(string Name, float Seconds, Action<Pose, Phase> Animate);
