namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>The last beat of an object's motion, which is also its next. A still object stays as it is.</summary>
public sealed class Track(Transform transform, int stepsInBeat)
{
    private Placement[]? _beat;

    public Placement Now { get; private set; } = Placement.Of(transform);

    public bool Moves => _beat is not null;

    public static long StepAt(double time) => (long)Math.Round(time / Time.PhysicsStep);

    public Placement At(double time) => _beat is null ? Now : _beat[StepAt(time) % _beat.Length];

    /// <summary>Where a point that is fixed to the object will have got to.</summary>
    public Vector3 Carry(Vector3 point, double from, double to) => Moves ? At(to).ToWorld(At(from).ToLocal(point)) : point;

    /// <summary>Notes the present placement for the steps since the last look.</summary>
    /// <param name="isFirstBeat">What starts to move later than that was set off by somebody, and will not repeat.</param>
    public void Look(long lastStep, long step, bool isFirstBeat)
    {
        var seen = Placement.Of(transform);
        if (_beat is null && isFirstBeat)
        {
            if (seen.IsCloseTo(Now))
            {
                return;
            }

            _beat = new Placement[stepsInBeat];
            Array.Fill(_beat, Now);
        }

        Now = seen;
        for (var slot = lastStep + 1; _beat is not null && slot <= step; slot++)
        {
            _beat[slot % _beat.Length] = seen;
        }
    }
}
