/*
 * Builds the joystick and the jump button, and supplies the round look and key tags that other HUD
 * buttons share. A control is drawn first and given its behaviour afterwards: the look methods
 * return the same object, so the caller can chain a component on to it. Each round control also
 * gets a ControlGlow, which fades its CanvasGroup and lights it for the keys it is given.
 */
using Trelk.Content.Art;
using Trelk.Content.Art.Icons;
using Trelk.Content.Screens.Kit;
using Trelk.Engine.Input;
using Trelk.Engine.UI.Canvases;
using Trelk.Engine.UI.Painting;
using Trelk.Game.Character.Controls;
using Trelk.Game.UI.Devices;

namespace Trelk.Content.Screens.Hud;

/// <summary>The controls for the pointer. They carry their keys, and so double as the legend of the keyboard.</summary>
public static class OnScreenControls
{
    private const float StickSize = 148;
    /// <summary>
    /// Matches the disc's size: the knob is 56 wide, so moved 46 from the centre its edge reaches
    /// 28 + 46 = 74, half of StickSize. Change the three together.
    /// </summary>
    private const float StickTravel = 46;
    /// <summary>
    /// A letter's box is 32 wide, so it spans 34 to 66 from the centre and stays inside the disc's
    /// radius of 74.
    /// </summary>
    private const float LetterDistance = 50;

    private static readonly Sprite Disc = new ShapeSprite(new ShapeLayer(
        new ShapeStyle(Palette.Ink.WithAlpha(0.45f), Palette.Ink.WithAlpha(0.6f), Surfaces.Round)
        {
            BorderColor = Color.White.WithAlpha(0.85f),
            BorderWidth = 3,
        }));

    private static readonly Sprite Knob = Surfaces.Slab(Palette.Mist, Surfaces.Round, lip: 4);
    private static readonly Sprite JumpArrow = Svg.Draw("Jump", Svg.Solid("M32 8L55 33H41V54H23V33H9z"));

    public static void Build(SceneObject root)
    {
        root.Add<MobileControlsHUD>();
        AddJoystick(root.AddRect("Joystick").At(HudPlaces.Joystick));
        root.AddRect("JumpButton").At(HudPlaces.Jump).AsControlButton(JumpArrow, Key.Space).Add<CharacterJumpButton>();
    }

    extension(SceneObject rect)
    {
        /// <summary>The look of a round control with an icon over the name of its key. The caller adds the behaviour.</summary>
        public SceneObject AsControlButton(Sprite icon, Key key)
        {
            rect.WithImage(Disc).WithGlow(key);
            rect.AddRect("Icon").Between(new(0.26f, 0.38f), new(0.74f, 0.86f)).AddPicture(icon);
            var name = rect.AddRect("Key").Between(new(0.17f, 0.14f), new(0.83f, 0.38f));
            // The space bar's name goes through a translation term; other keys show their enum
            // name, such as "E".
            if (key == Key.Space)
            {
                name.AddText("Hud/SpaceKey", TextLook.Small);
            }
            else
            {
                name.AddLabel(TextLook.Small, key.ToString());
            }

            return rect;
        }

        /// <summary>A small tag with the name of a key, for a button whose face has no room for it.</summary>
        public SceneObject AsKeyCap(string keyName)
        {
            rect.AddPicture(Surfaces.Pill);
            rect.AddRect("Name").Stretch(2).AddLabel(new TextLook(16), keyName);
            return rect;
        }

        // The group is added to the rect itself, so the glow's alpha covers the disc, icon and
        // letters together.
        private SceneObject WithGlow(params Key[] keys) => rect.With(new ControlGlow(rect.Add<CanvasGroup>(), keys));
    }

    private static void AddJoystick(SceneObject area)
    {
        // The clear image belongs to the whole 220 area, where the joystick component sits too,
        // while the glow belongs to the 148 disc inside it and reacts to the pointer there.
        var disc = area.With(new Image { Color = Color.Clear }).AddRect("Base").Sized(StickSize, StickSize)
            .WithImage(Disc).WithGlow(Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right);
        AddLetter(disc, Key.W, Vector2.UnitY);
        AddLetter(disc, Key.A, -Vector2.UnitX);
        AddLetter(disc, Key.S, -Vector2.UnitY);
        AddLetter(disc, Key.D, Vector2.UnitX);

        var handle = disc.AddRect("Handle").Sized(56, 56).AddPicture(Knob).RectTransform;
        var stick = area.Add(new TouchJoystick { Base = disc.RectTransform, Handle = handle, Travel = StickTravel });
        area.Add(new CharacterMoveJoystick { Joystick = stick });
    }

    private static void AddLetter(SceneObject disc, Key key, Vector2 direction) =>
        disc.AddRect($"Key{key}").At(Anchor.Center, direction * LetterDistance, new(32))
            .AddLabel(new TextLook(22), key.ToString());
}
