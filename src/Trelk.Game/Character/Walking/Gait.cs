namespace Trelk.Game.Character.Walking;

/// <summary>How the input moves a <see cref="Walker"/> that is on the ground. In the air it always steers the momentum.</summary>
public enum Gait
{
    /// <summary>Starts and stops at once, except on a slope that is too steep to stand on.</summary>
    Walk,

    /// <summary>Starts and stops at once, even while sliding.</summary>
    Scramble,

    /// <summary>Gathers speed and coasts, as in the air.</summary>
    Glide,
}
