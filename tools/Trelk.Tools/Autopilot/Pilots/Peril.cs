/*
 * Probes the ground around a standing body in eight directions, starting with forward, in strides
 * of half a metre out to four metres. The first point found to be deadly or bottomless is
 * returned, which need not be the nearest one.
 */
using Trelk.Tools.Autopilot.Following;
using Trelk.Tools.Autopilot.Foresight;

namespace Trelk.Tools.Autopilot.Pilots;

/// <summary>Looks for a way to lose.</summary>
internal static class Peril
{
    private const int Directions = 8;
    private const int Strides = 8;
    private const float Stride = 0.5f;
    private const float Abyss = 30;

    /// <summary>A point close by, with no wall before it, that is deadly or has nothing below it.</summary>
    public static Vector3? Find(Forecast forecast, IWalkingBody body)
    {
        var (physique, now) = (body.Physique, Time.Now);
        // In the air nothing is probed, and the result is null.
        for (var direction = 0; direction < Directions && body.State.IsGrounded; direction++)
        {
            var stride = Quaternion.Euler(0, 360f * direction / Directions, 0).Rotate(Vector3.Forward) * Stride;
            var stridesOverNothing = 0;
            for (var count = 1; count <= Strides; count++)
            {
                var feet = body.State.Position + (stride * count);
                var touched = forecast.Near(feet, physique.Height, now).Find(feature =>
                    (feature.IsSolid || feature.Effect.IsDeadly) && !feature.Track.Moves
                    && physique.Separation(feature, feet, now).Length() < physique.Radius);
                var floor = forecast.FloorAt(feet + (Vector3.Down * (Abyss - physique.StepHeight)), Abyss, now);
                // One stride with no floor, or a deadly one, does not count yet. Only the third in
                // a row does, so a gap that takes up two strides and then meets sound floor sets
                // the count back to zero.
                stridesOverNothing = floor is null or { Feature.Effect.IsDeadly: true } ? stridesOverNothing + 1 : 0;
                if (touched is { Effect.IsDeadly: true } || (touched is null && stridesOverNothing > 2))
                {
                    return feet;
                }

                // Something solid and harmless stands here, so what lies behind it cannot be
                // reached this way.
                if (touched is not null)
                {
                    break;
                }
            }
        }

        return null;
    }
}
