/*
 * Adds targets with a Health and a collider to the running cottage scene and checks which of them
 * ConeSearch returns for a given apex, direction, reach and opening. The shared base class enters
 * the minigame first, because the targets need a live scene and physics to be found in.
 */
using Trelk.Engine.Physics;
using Trelk.Game.Framework.Utilities;
using Trelk.Game.MiniGames.HideNSeek;

namespace Trelk.Game.Tests.MiniGames.HideNSeek;

/// <summary>Small targets round an apex high over the cottage, where nothing else stands.</summary>
public sealed class ConeSearchTests : HideNSeekTest
{
    private static readonly Vector3 Apex = new(0, 60, 0);

    public static TheoryData<float, float, bool> Bearings => new()
    {
        // Degrees off the axis, metres away, and whether a cone of 60° and 5 m holds it.
        { 0, 3, true },
        { 29, 3, true },
        { 31, 3, false },
        { 180, 2, false },
        { 0, 5.5f, false },
    };

    [Theory]
    [MemberData(nameof(Bearings))]
    public void AConeHoldsWhatLiesWithinHalfItsOpeningAndItsReach(float degrees, float distance, bool isInside)
    {
        Enter();
        // The offset starts on the cone's axis, Z, and is turned about the vertical, so the angle
        // between axis and target is exactly the given number of degrees.
        var health = Target(Apex + Vector3.Transform(Vector3.UnitZ * distance, Quaternion.Euler(0, degrees, 0)));
        var found = ConeSearch.FindTargetsInConeParent<IDamageable>(Apex, Vector3.UnitZ, 5, 60, enableDebug: false);
        Assert.Equal(isInside, found.Contains(health));
    }

    [Fact]
    public void ABodyRightInFrontOfARaisedApexIsInTheCone()
    {
        Enter();
        // The body's origin lies about 63° below the axis, outside the 30° half opening, but its
        // collider is centred level with the apex and only 0.5 m ahead. A test of the origin alone
        // would miss it.
        var body = Host.Scenes.Active.Add("Body", Apex + new Vector3(0, -1, 0.5f));
        var health = body.Add(new Health());
        body.Add(new CylinderCollider { Radius = 0.4f, Height = 2, Center = Vector3.Up });
        Game.RunFrames(1);

        Assert.Contains(health, ConeSearch.FindTargetsInConeParent<IDamageable>(Apex, Vector3.UnitZ, 5, 60, enableDebug: false));
    }

    [Fact]
    public void WithoutADirectionEveryTargetInReachIsFound()
    {
        Enter();
        var behind = Target(Apex - (Vector3.UnitZ * 2));
        var above = Target(Apex + (Vector3.UnitY * 2));
        var found = ConeSearch.FindTargetsInConeParent<IDamageable>(Apex, Vector3.Zero, 5, 60, enableDebug: false);
        Assert.Contains(behind, found);
        Assert.Contains(above, found);
    }

    private Health Target(Vector3 at)
    {
        var target = Host.Scenes.Active.Add("Target", at);
        // The tiny radius keeps the target's size from blurring the edge: at 3 m, one degree is
        // about 5 cm.
        target.Add(new SphereCollider { Radius = 0.01f });
        var health = target.Add(new Health());
        Game.RunFrames(1);
        return health;
    }
}
