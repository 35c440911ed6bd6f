using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Framework.Locations;

namespace Trelk.Content.Cards;

/// <summary>The pictures on the location cards. The tools' <c>cards</c> command writes them into this folder.</summary>
public static class CardPictures
{
    public const int Width = 640;
    public const int Height = 432;

    /// <summary>In canvas units.</summary>
    public const float CornerRadius = 16;

    /// <summary>Relative to the content project.</summary>
    public static string PathOf(LocationId location) => $"Cards/{location}.jpg";

    /// <summary>Null until the picture has been taken.</summary>
    public static Sprite? Find(LocationId location)
    {
        var path = PathOf(location);
        var picture = new EncodedTexture(path, () => ContentFiles.All.Open(path), new Vector2(Width, Height));
        return ContentFiles.All.Exists(path)
            ? new TextureSprite(picture) { KeepsAspect = false, CornerRadius = CornerRadius }
            : null;
    }
}
