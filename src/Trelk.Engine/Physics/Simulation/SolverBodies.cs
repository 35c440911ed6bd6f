using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>Operations that the library's bodies lack.</summary>
internal static class SolverBodies
{
    /// <summary>Inertia per kilogram that is added so that a body shrunk to nothing, or with no shape, stays solvable.</summary>
    private const float LeastInertia = 1e-3f;

    extension(SolverBody body)
    {
        /// <summary>Sets only what differs, since each write discards the body's contacts.</summary>
        public void MoveTo(Vector3 position, Quaternion rotation)
        {
            if ((Vector3)body.Position != position)
            {
                body.Position = position;
            }

            if ((Quaternion)body.Orientation != rotation)
            {
                body.Orientation = rotation;
            }
        }

        /// <summary>Spreads a mass evenly through the body's shapes.</summary>
        public void Weigh(float mass)
        {
            var (inertia, volume) = (default(JSymmetricMatrix), 0f);
            foreach (var shape in body.Shapes)
            {
                shape.CalculateMassInertia(out var shapeInertia, out _, out var shapeVolume);
                inertia += shapeInertia;
                volume += shapeVolume;
            }

            var perKilogram = (inertia * (volume > 0 ? 1 / volume : 0)) + (JSymmetricMatrix.Identity * LeastInertia);
            body.SetMassInertia(perKilogram * mass, mass);
        }
    }
}
