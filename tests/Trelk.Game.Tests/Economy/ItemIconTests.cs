/*
 * Checks that item icons are drawn lazily: the first Resolve of a deferred sprite gives null and
 * sets the studio to work, and once the studio is idle the same sprites resolve to distinct
 * textures.
 */
using Trelk.Content.Cosmetics.Icons;
using Trelk.Engine.Rendering.Textures;
using Trelk.Game.Economy.Items;

namespace Trelk.Game.Tests.Economy;

public sealed class ItemIconTests : GameTest
{
    [Fact]
    public void EveryItemIsPhotographedOnceAndOnlyWhenAskedFor()
    {
        StartInMenu();
        var (inventory, studio) = (Game.Resolve<Inventory>(), Game.Find<IconStudio>()!);
        var icons = inventory.GetAllItems().ToDictionary(item => item, item => (DeferredSprite)item.GetIcon(IconSize.Square)!);

        Assert.All(icons.Values, icon => Assert.Null(icon.Resolve()));
        Game.RunFrames(1);
        Assert.True(studio.IsBusy);
        Game.RunUntil(() => !studio.IsBusy);

        List<RenderTexture?> drawn = [];
        // The targets are collected after the studio has gone idle, so this single draw must
        // include the texture of each icon.
        Host.Rendering.Draw(picture => drawn.Add(picture.Target));
        Assert.Empty(studio.SceneObject.Children);
        Assert.Distinct(icons.Values.Select(icon => icon.Resolve()));
        foreach (var (item, icon) in icons)
        {
            Assert.Contains(Assert.IsType<TextureSprite>(icon.Resolve()).Texture, drawn);
            // Asking through the inventory's own record must give the same sprite, not a second
            // photograph.
            Assert.Same(icon.Resolve(), ((DeferredSprite)inventory.Items[item.scriptableGuid].Icon!).Resolve());
        }
    }
}
