namespace Trelk.Content.Screens.Hud;

/// <summary>A place on the HUD, for <c>hud.AddRect("AttackButton").At(HudPlaces.Attack)</c>.</summary>
public readonly record struct HudPlace(Anchor Anchor, Vector2 Offset, Vector2 Size);

/// <summary>Where the controls go, so that none covers another or the banner, whichever of them a location has.</summary>
public static class HudPlaces
{
    public static HudPlace Coins { get; } = new(Anchor.TopRight, new(-112, -26), CoinCounters.Size);

    public static HudPlace Joystick { get; } = new(Anchor.BottomLeft, Vector2.Zero, new(220));

    public static HudPlace Jump { get; } = new(Anchor.BottomRight, new(-36, 36), new(120));

    /// <summary>For the E key.</summary>
    public static HudPlace Interact { get; } = new(Anchor.BottomRight, new(-176, 36), new(92));

    /// <summary>For the F key.</summary>
    public static HudPlace Attack { get; } = new(Anchor.BottomRight, new(-50, 176), new(92));

    /// <summary>A column of two buttons.</summary>
    public static HudPlace Boosters { get; } = new(Anchor.Left, new(24, 52), new(96, 212));

    public static SceneObject At(this SceneObject rect, HudPlace place) => rect.At(place.Anchor, place.Offset, place.Size);
}
