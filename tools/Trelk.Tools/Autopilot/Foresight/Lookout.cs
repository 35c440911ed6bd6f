using Trelk.Content.Courses.Routes;
using Trelk.Engine.Physics;

namespace Trelk.Tools.Autopilot.Foresight;

/// <summary>Keeps forecasts of a stage and the next few, so that each is known by the time it is reached.</summary>
/// <param name="routes">By stage number.</param>
public sealed class Lookout(IReadOnlyList<Route?> routes, PhysicsWorld physics, Layer walker)
{
    private const int StagesAhead = 2;

    private readonly Forecast?[] _forecasts = new Forecast?[routes.Count];

    /// <summary>Call once in every frame or physics step.</summary>
    /// <returns>The forecast of that stage; null while it is hidden.</returns>
    public Forecast? Watch(int stage)
    {
        for (var index = 0; index < routes.Count; index++)
        {
            _forecasts[index] = index >= stage && index <= stage + StagesAhead && routes[index] is { IsRunning: true } route
                ? _forecasts[index] ?? new Forecast(route, physics, physics.CollisionMask(walker))
                : null;
            _forecasts[index]?.Watch();
        }

        return _forecasts.ElementAtOrDefault(stage);
    }
}
