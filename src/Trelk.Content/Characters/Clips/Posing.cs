using Trelk.Content.Characters.Rig;
using Trelk.Engine.Animation;

namespace Trelk.Content.Characters.Clips;

/// <summary>The words that clips are written in. Angles are degrees, and mean the same on either side of the body.</summary>
public static class Posing
{
    extension(Pose pose)
    {
        public ref JointPose Body => ref pose[Joints.Body];

        public ref JointPose Hips => ref pose[Joints.Hips];

        public ref JointPose Spine => ref pose[Joints.Spine];

        public ref JointPose Head => ref pose[Joints.Head];

        /// <param name="raise">Away from the body; beyond 145 the hand is in the head.</param>
        /// <param name="elbow">Bends the forearm forwards.</param>
        /// <param name="curl">Bends the forearm on in the direction of <paramref name="raise"/>.</param>
        public void Arm(Side side, float forward = 0, float raise = 14, float elbow = 0, float curl = 0)
        {
            (pose[side.Arm].Pitch, pose[side.Arm].Roll) = (-forward, raise * side.Sign);
            (pose[side.Forearm].Pitch, pose[side.Forearm].Roll) = (-elbow, curl * side.Sign);
        }

        public void Arms(float forward = 0, float raise = 14, float elbow = 0, float curl = 0)
        {
            pose.Arm(Side.Left, forward, raise, elbow, curl);
            pose.Arm(Side.Right, forward, raise, elbow, curl);
        }

        public void Leg(Side side, float forward = 0, float knee = 0, float spread = 0, float toe = 0)
        {
            (pose[side.Thigh].Pitch, pose[side.Thigh].Roll) = (-forward, spread * side.Sign);
            pose[side.Shin].Pitch = knee;
            pose[side.Foot].Pitch = toe;
        }

        /// <summary>Bends both legs and lowers the hips to match, so that the soles stay flat on the ground.</summary>
        public void Crouch(float degrees, float spread = 4)
        {
            foreach (var side in Side.Both)
            {
                pose.Leg(side, degrees, knee: 2 * degrees, spread, toe: -degrees);
                pose[side.Foot].Roll = -spread * side.Sign;
            }

            pose.Hips.Position.Y -= 2 * Figure.LegSegment * (1 - (float.CosPi(degrees / 180) * float.CosPi(spread / 180)));
        }

        /// <summary>Moves whatever loose parts the skin has: ears bend back, the tail wags and the topper turns.</summary>
        public void Trail(float flop, float wag, float turns = 0)
        {
            pose[Side.Left.Ear].Pitch = pose[Side.Right.Ear].Pitch = -flop;
            pose[Joints.Tail].Yaw = wag;
            pose[Joints.Topper].Yaw = 360 * turns;
        }
    }
}
