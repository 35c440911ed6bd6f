namespace Trelk.Content.Screens.Hud;

/// <summary>A place on the HUD, for <c>hud.AddRect("AttackButton").At(HudPlaces.Attack)</c>.</summary>
public readonly record struct HudPlace(Anchor Anchor, Vector2 Offset, Vector2 Size);

/// <summary>Where the controls go, so that none covers another or the banner, whichever of them a location has.</summary>
public static class HudPlaces
{
    public static HudPlace Joystick { get; } = new(Anchor.BottomLeft, Vector2.Zero, new(220));

    public static HudPlace Jump { get; } = new(Anchor.BottomRight, new(-36, 36), new(120));

    /// <summary>For the E key.</summary>
    public static HudPlace Interact { get; } = new(Anchor.BottomRight, new(-176, 36), new(92));

    /// <summary>For the F key.</summary>
    public static HudPlace Attack { get; } = new(Anchor.BottomRight, new(-50, 176), new(92));

    public static HudPlace UpperBooster { get; } = new(Anchor.Left, new(24, 110), new(96));

    public static HudPlace LowerBooster { get; } = new(Anchor.Left, new(24, -6), new(96));

    public static SceneObject At(this SceneObject rect, HudPlace place) => rect.At(place.Anchor, place.Offset, place.Size);
}
