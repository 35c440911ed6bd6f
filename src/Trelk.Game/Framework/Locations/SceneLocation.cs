namespace Trelk.Game.Framework.Locations;

public static class SceneLocation
{
    /// <summary>The location that a scene is named after. Case matters, and a number is no name.</summary>
    public static bool TryGetLocation(this Scene scene, out LocationId locationId) =>
        Enum.TryParse(scene.Name, out locationId) && Enum.IsDefined(typeof(LocationId), scene.Name);
}
