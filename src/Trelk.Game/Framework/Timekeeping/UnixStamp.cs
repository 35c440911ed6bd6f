namespace Trelk.Game.Framework.Timekeeping;

/// <summary>A moment kept between runs as whole seconds since 1970 in UTC.</summary>
public static class UnixStamp
{
    /// <summary>The last second of the year 9999, the latest that a date holds.</summary>
    public const long Latest = 253402300799;

    /// <summary>
    /// Whether a stored stamp can be a moment of this game. One outside, which only damage makes, would overflow as a date or as
    /// a time span.
    /// </summary>
    public static bool IsInRange(long seconds) => seconds is >= 0 and <= Latest;
}
