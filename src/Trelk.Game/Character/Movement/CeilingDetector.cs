/*
 * Measures how far contact normals lean from the body's straight down and latches a flag when the
 * angle is under a limit. Enter and stay callbacks share one test, so a bump counts from its first
 * contact. Later contacts can't unset the flag; only ResetFlags or re-enabling clears it.
 */
using Trelk.Engine.Physics;

namespace Trelk.Game.Character.Movement;

public enum CeilingDetectionMethod
{
    OnlyCheckFirstContact,
    CheckAllContacts,
    CheckAverageOfAllContacts,
}

/// <summary>Notices head bumps. Whoever reads the flag clears it.</summary>
public sealed class CeilingDetector : Component, ICollisionEnter, ICollisionStay
{
    public bool ceilingWasHit;

    /// <summary>In degrees from straight down.</summary>
    public float ceilingAngleLimit = 10;

    public CeilingDetectionMethod ceilingDetectionMethod;

    public bool HitCeiling() => ceilingWasHit;

    public void ResetFlags() => ceilingWasHit = false;

    public void OnCollisionEnter(Collision collision) => OnCollisionStay(collision);

    public void OnCollisionStay(Collision collision)
    {
        var contacts = ceilingDetectionMethod == CeilingDetectionMethod.OnlyCheckFirstContact
            ? collision.Contacts[..1]
            : collision.Contacts;
        var (least, sum) = (float.MaxValue, 0f);
        foreach (var contact in contacts)
        {
            var angle = Vector3.Angle(-Transform.Up, contact.Normal);
            least = MathF.Min(least, angle);
            sum += angle;
        }

        // With normals 4 and 24 degrees off straight down and a limit of 10, the least angle, 4,
        // is a hit, but the average, 14, is not.
        var judged = ceilingDetectionMethod == CeilingDetectionMethod.CheckAverageOfAllContacts ? sum / contacts.Length : least;
        ceilingWasHit |= judged < ceilingAngleLimit;
    }

    // A bump from before it was switched off is not news.
    protected override void OnEnable() => ResetFlags();
}
