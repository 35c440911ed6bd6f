/*
 * Makes the templates for the two sides' bots. Build assembles what both share, from the collider
 * and agent to the dressed model, and returns the pieces that the side's own components must be
 * wired to. Hider and Seeker then add their behaviour to the body and their animator to the model.
 */
using Trelk.Content.Characters;
using Trelk.Engine.Navigation;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Economy.Skins.Equippers;
using Trelk.Game.MiniGames.HideNSeek;
using BotSkinEquipper = Trelk.Game.MiniGames.Core.BotSkinEquipper;
using BotViewRoot = Trelk.Game.MiniGames.Core.BotViewRoot;

namespace Trelk.Content.Arenas.HideNSeek;

/// <summary>The bots of a round, dressed as random characters, walking the cottage's ground with agents.</summary>
internal static class HideNSeekBots
{
    /// <summary>In m/s: a little slower than the player, who can outrun a seeker and catch a hider.</summary>
    private const float HiderSpeed = 5.6f;
    /// <summary>
    /// One less than the hiders' speed, so a hider bot in flight gains a metre each second.
    /// </summary>
    private const float SeekerSpeed = 4.6f;

    public static Template Hider { get; } = new("HiderBot", body =>
    {
        var (motor, model, view, participant) = Build(body, HiderSpeed);
        // The bot shares the participant's health object, so both see the same damage.
        body.Add(new HideNSeekBot_Hider { motor = motor, health = participant.Health });
        model.Add(new BotAnimatorController { characterView = view, motor = motor });
    });

    public static Template Seeker { get; } = new("SeekerBot", body =>
    {
        var (motor, model, view, _) = Build(body, SeekerSpeed);
        // Kept in a variable because the seeker's animator, added next, needs a reference to it.
        var seeker = body.Add(new HidenNSeekBot_Seeker { motor = motor, attackMinRange = 1.1f, attackRange = 1.25f, attackDelay = 0.4f });
        model.Add(new BotAnimatorController_Seeker { characterView = view, motor = motor, bot = seeker });
    });

    /// <summary>
    /// The order matters: the motor needs the agent, and the equippers and the participant need the
    /// view.
    /// </summary>
    private static (BotMotor Motor, SceneObject Model, BotViewRoot View, HideNSeekPlayer Participant) Build(SceneObject body, float speed)
    {
        body.Layer = Layers.Characters;
        // A trigger reports overlaps without pushing anything, so movement is left to the agent.
        body.Add(new CylinderCollider { Radius = PlayerTuning.Radius, Height = PlayerTuning.Height, Center = Vector3.Up, IsTrigger = true });
        body.Add(new BlobShadow { Radius = 0.65f, GroundMask = Layers.World });
        // At this acceleration a hider bot reaches 5.6 m/s in 0.4 seconds.
        var agent = body.Add(new NavMeshAgent
        {
            speed = speed,
            acceleration = 14,
            angularSpeed = 720,
        });
        var motor = body.Add(new BotMotor { NavAgent = agent, View = body.Transform });
        var model = body.AddChild("Model");
        var view = model.Add<BotViewRoot>();
        model.With(new BotSkinEquipper { botViewRoot = view })
            .With(new BotFaceEquipper { characterViewRoot = view })
            .With(new BotBackAccessoryEquipper { characterViewRoot = view });
        var participant = body.AddParticipant(model, view);
        return (motor, model, view, participant);
    }
}
