/*
 * Creates 70 scraps once and then moves them by a formula, with no physics and no respawning.
 * OnCreate draws each scrap's place, delay, speed and spin; OnLateFrame works out its position,
 * turn and width from the shared age alone.
 */
using Trelk.Content.Art;
using Trelk.Content.Screens.Kit;

namespace Trelk.Content.Screens.Popups;

/// <summary>Scraps of coloured paper that flutter down its rectangle without end.</summary>
public sealed class Confetti : UIComponent
{
    private const int Count = 70;
    private const float SwayWidth = 0.015f;

    // In heights of the rectangle, with room for a scrap to leave the screen before it comes round again.
    private const float Top = 1.05f;
    /// <summary>
    /// From 1.05 a scrap falls to -0.05, just below the rectangle, before it starts again at the
    /// top.
    /// </summary>
    private const float Drop = 1.1f;

    private static readonly Sprite Paper = ShapeSprite.Rounded(Color.White, 3);

    private readonly Scrap[] _scraps = new Scrap[Count];
    private float _age;

    protected override void OnCreate()
    {
        var random = Host.EffectsRandom;
        for (var index = 0; index < Count; index++)
        {
            var scrap = SceneObject.AddRect("Scrap").Sized(random.Range(11f, 17f), random.Range(18f, 28f));
            scrap.AddPicture(Paper).Color = Palette.Rainbow[index % Palette.Rainbow.Count];
            // Each scrap gets its own strip, 1/70 of the width, and a random place within it, so
            // the paper is spread evenly without forming a grid.
            _scraps[index] = new Scrap(
                scrap.Transform,
                Across: (index + random.Value()) / Count,
                Delay: random.Range(0f, 1.2f),
                Speed: random.Range(0.2f, 0.6f),
                Spin: random.Range(2f, 5f) * (index % 2 == 0 ? 1 : -1));
        }
    }

    protected override void OnLateFrame()
    {
        _age += Time.RealDelta;
        var area = RectTransform.Rect;
        foreach (var (transform, across, delay, speed, spin) in _scraps)
        {
            // Until its delay is over, a scrap waits at 1.05, above the rectangle.
            var seconds = MathF.Max(_age - delay, 0);
            var turn = seconds * spin;
            // The remainder makes the fall repeat: at speed 0.5, after 3 seconds, 1.5 % 1.1 = 0.4,
            // so the scrap is at 1.05 - 0.4 = 0.65.
            var place = new Vector2(across + (SwayWidth * MathF.Sin(turn)), Top - (seconds * speed % Drop));
            transform.LocalPosition = new Vector3(area.Min + (area.Size * place), 0);
            transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, turn / 2);
            // The height shrinks and grows to suggest tumbling, but stays at a quarter or more, so
            // a scrap never vanishes.
            transform.LocalScale = new Vector3(1, 0.25f + (0.75f * MathF.Abs(MathF.Cos(turn))), 1);
        }
    }

    private readonly record struct Scrap(Transform Transform, float Across, float Delay, float Speed, float Spin);
}
