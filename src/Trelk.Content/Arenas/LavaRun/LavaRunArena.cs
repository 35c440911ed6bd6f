using Trelk.Content.Art;
using Trelk.Content.Cards;
using Trelk.Content.Courses;
using Trelk.Content.Courses.Pads;
using Trelk.Content.Locations;
using Trelk.Content.Sounds;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.LavaRun;
using static Trelk.Content.Arenas.LavaRun.LavaPalette;

namespace Trelk.Content.Arenas.LavaRun;

/// <summary>
/// A crater full of rising lava. Every round starts on the basalt island in its middle, from which one of five climbs leads
/// up; whoever is still above the lava when it stops wins the round.
/// </summary>
public static class LavaRunArena
{
    public const string LevelName = "lava_run";

    public const float PadSize = 9;

    /// <summary>Roughly the middle of the climbs, where the lava and the crater are centred.</summary>
    private static readonly Vector3 Middle = new(0, 0, 14);

    public static Viewpoint CardView { get; } = new(From: new(-22, 20, -20), Towards: new(4, 4, 14), FieldOfView: 55);

    public static void Build(Scene scene)
    {
        new LocationFrame(LevelName, VolcanoScenery.Sky, MiniGameMusic.Loop) { WinsAtLastCheckpoint = false }.Build(scene);
        scene.Add("LavaRun")
            .With(new LavaRunInstaller())
            .With(new LavaRunController())
            .With(new LavaRunInputController())
            .With(new LavaRunEventSender());

        var start = scene.Add("Stage0");
        var floor = new Slab(start.AddChild("Pad"), Outline.Octagon, new(PadSize, 0.7f, PadSize), Theme.Paint(Theme.Trim));
        new Pad(floor, Theme, Palette.Teal).MakeStart();
        start.Part(Shapes.Prism(8), Rock(Basalt), new(0, -14, 0), new(PadSize * 0.85f, 27, PadSize * 0.85f)).CastsShadow = false;
        start.Part(Shapes.Prism(8), Hot(Molten, 0.6f), new(0, -2.2f, 0), new((PadSize * 0.85f) + 0.1f, 0.2f, (PadSize * 0.85f) + 0.1f));

        LavaPool.Build(scene, Middle).Transform.Position = Vector3.Up * LavaLevels.LavaStart;
        VolcanoScenery.Build(scene.Add("Scenery"), Middle);
    }
}
