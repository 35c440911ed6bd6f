using Trelk.Content.Art;
using Trelk.Engine.Physics;
using Trelk.Engine.Rendering;
using Trelk.Game.MiniGames.ColorRun;

namespace Trelk.Content.Arenas.ColorRun;

/// <summary>The blocks of the floor and the colours that they take.</summary>
public static class ColorRunFloor
{
    /// <summary>The width and depth of a block.</summary>
    public const float BlockSize = 5;

    public const float BlockThickness = 0.8f;

    /// <summary>Blocks across the floor.</summary>
    public const int Rows = 6;

    /// <summary>Blocks from the start to the finish.</summary>
    public const int Columns = 28;

    // Reaches from just under the top, so that a body standing on the block is inside it.
    private const float TriggerHeight = 1.6f;

    /// <summary>Far apart in lightness as well as in hue, so that no two are mistaken for each other.</summary>
    public static IReadOnlyList<ColorBlockData> Colors { get; } =
    [
        Paint("White", Color.Hex(0xF7F5FF)),
        Paint("Yellow", Color.Hex(0xFFD52E)),
        Paint("Teal", Color.Hex(0x1FD3C6)),
        Paint("Pink", Color.Hex(0xFF62AE)),
        Paint("Purple", Color.Hex(0x8A45F0)),
        Paint("Navy", Color.Hex(0x2C3A9E)),
    ];

    /// <summary>Before the first round: the colour of bare card.</summary>
    public static Material Blank { get; } = new(Palette.Stone.Lighten(0.25f)) { Gloss = 0.3f };

    public static Template Block { get; } = new("Block", block =>
    {
        block.Add(new BoxCollider
        {
            Size = new Vector3(BlockSize, TriggerHeight, BlockSize),
            Center = Vector3.Up * ((TriggerHeight / 2) - 0.2f),
            IsTrigger = true,
        });
        var size = new Vector3(BlockSize, BlockThickness, BlockSize);
        var body = block.AddChild("Body", Vector3.Down * BlockThickness / 2);
        body.Add(new MeshRenderer(Shapes.Box, Blank) { Size = size });
        var solid = block.AddChild("Solid", Vector3.Down * BlockThickness / 2).With(new BoxCollider { Size = size });
        block.Add(new ColorRunPlatform { platform = body, solid = solid });
    });

    public static ColorRunConfig Config => new()
    {
        Rows = Rows,
        Columns = Columns,
        Colors = Colors,
    };

    private static ColorBlockData Paint(string name, Color color) => new()
    {
        ColorName = name,
        Color = color,
        Material = new Material(color) { Gloss = 0.55f, Emission = 0.08f, Name = name },
    };
}
