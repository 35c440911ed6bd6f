/*
 * Checks casts and overlap queries against known shapes at known places. One test puts each kind
 * of collider under the same scale and turn, so that a single set of distances fits them all. The
 * other lines up boxes along z and shows how filters, and changes made without running a frame,
 * alter the result.
 */
using Trelk.Engine.Physics;

namespace Trelk.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("cylinder")]
    [InlineData("convex")]
    public void CastsHitAScaledShapeFromOutsideOnly(string kind)
    {
        Collider collider = kind switch
        {
            "box" => new BoxCollider { Size = new Vector3(2) },
            "sphere" => new SphereCollider { Radius = 1 },
            "capsule" => new CapsuleCollider(),
            "cylinder" => new CylinderCollider(),
            _ => new ConvexCollider { Points = [new(-1, 1, -1), new(1, 1, -1), new(0, 1, 1), Vector3.Down] },
        };
        collider.Center = Vector3.Up;
        Scene.Add("Shape", new Vector3(5, 0, 0)).Add(collider);
        collider.Transform.LocalScale = new Vector3(2);
        collider.Transform.EulerAngles = new Vector3(0, 40, 0);
        // The shape's top is at 1 around a centre at 1, so at 2, and the doubled scale lifts it to
        // 4. Its underside stays at 0.
        Assert.Equal(4, collider.Bounds.Max.Y, 0.001f);

        foreach (var radius in new[] { 0, 0.4f })
        {
            // The direction is three units long, yet the distance is expected in world units: from
            // 9 down to 4 is 5, less the radius.
            Assert.True(Host.Physics.SphereCast(new Vector3(5, 9, 0), radius, Vector3.Down * 3, 6, out var hit));
            Assert.Equal(5 - radius, hit.Distance, 0.002f);
            AssertNear(new Vector3(5, 4, 0), hit.Point, 0.02f);
            AssertNear(Vector3.Up, hit.Normal, 0.02f);
            // The larger sphere would need 4.6 to touch, so a reach of 4.5 falls short for both
            // radii.
            Assert.False(Host.Physics.SphereCast(new Vector3(5, 9, 0), radius, Vector3.Down, 4.5f, out _));
            // Height 3 lies inside the shape, and a cast that starts inside must report no hit.
            Assert.False(Host.Physics.SphereCast(new Vector3(5, 3, 0), radius, Vector3.Down, 9, out _));
        }

        Assert.True(collider.Raycast(new Vector3(5, 9, 0), Vector3.Down, 6, out _));
        Assert.False(collider.Raycast(new Vector3(5, 9, 0), Vector3.Down, 4, out _));
    }

    [Fact]
    public void FiltersAndChangesOfTheSameFrameDecideWhatIsFound()
    {
        var trigger = AddBox(new Vector3(0, 0, 2), Vector3.One, isTrigger: true);
        var hidden = AddBox(new Vector3(0, 0, 4), Vector3.One);
        hidden.SceneObject.Layer = Layer.IgnoreRaycast;
        var near = AddBox(new Vector3(0, 0, 6), Vector3.One);
        var far = AddKinematic(new Vector3(0, 0, 8), Vector3.One).SceneObject.Require<Collider>();
        Collider? Hit(QueryFilter filter = default) =>
            Host.Physics.Raycast(Vector3.Zero, Vector3.Forward, 20, out var hit, filter) ? hit.Collider : null;

        Assert.Same(near, Hit());
        Assert.Same(trigger, Hit(new QueryFilter(IncludeTriggers: true)));
        // The mask lets the hidden layer in but not triggers, so the box at 4 is hit and not the
        // one at 2.
        Assert.Same(hidden, Hit(new QueryFilter(LayerMask.All)));
        Assert.Same(far, Hit(new QueryFilter(Ignore: near)));

        RunFrames(2);
        near.Enabled = false;
        far.Transform.Position = new Vector3(30, 0, 0);
        // The near box is off, the far one has moved aside, and the default filter passes over the
        // other two.
        Assert.Null(Hit());
        near.Enabled = true;

        List<Collider> found = [];
        // The moved box has its nearest face at 29.5, just within the radius. The hidden box is
        // left out.
        Host.Physics.OverlapSphere(Vector3.Zero, 29.6f, found, new QueryFilter(IncludeTriggers: true));
        Assert.Equal([trigger, near, far], found);
        // The turn lays the long side along x, where it reaches the box at 30 but not those along
        // z. The list must hold this result alone, without the earlier finds.
        Host.Physics.OverlapBox(Vector3.Zero, new Vector3(1, 1, 40), Quaternion.Euler(0, 90, 0), found);
        Assert.Equal([far], found);
    }
}
