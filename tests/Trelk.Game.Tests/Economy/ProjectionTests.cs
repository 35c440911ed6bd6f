/*
 * Checks that the projection service sets models apart and draws each into its own texture until
 * it is paused or removed. One test follows two projections of the same model, and IsDrawn renders
 * a frame to see whether a texture gets a picture.
 */
using Trelk.Game.Economy.Items;
using Trelk.Game.Economy.Shop.Projections;

namespace Trelk.Game.Tests.Economy;

public sealed class ProjectionTests : GameTest
{
    [Fact]
    public void ModelsStandApartAndAreDrawnUntilPausedOrRemoved()
    {
        var service = StartInMenu().Find<ProjectionService>()!;
        var model = Game.Resolve<Inventory>().GetAllItems().First(item => item.itemType == ItemType.Character).template!;
        var first = service.CreateProjection(model, RenderTextureQualityLevel.Low, RenderItemType.Character)!;
        var second = service.CreateProjection(model, RenderTextureQualityLevel.High, RenderItemType.Character)!;
        Assert.Equal(new Vector3(1000, -1000, 1000), first.Model.Transform.Position);
        // 100 further along each axis, which keeps two copies of one model out of each other's
        // place.
        Assert.Equal(new Vector3(1100, -900, 1100), second.Model.Transform.Position);
        Assert.True(IsDrawn(first) && IsDrawn(second));

        service.PauseRendering(first);
        // Removal destroys the model and releases the texture, while the paused projection keeps
        // its texture and can resume.
        service.RemoveActiveRender(second);
        Assert.False(IsDrawn(first) || IsDrawn(second));
        Assert.True(second.Model.IsDestroyed && second.RenderTexture.IsReleased);
        Assert.False(first.RenderTexture.IsReleased);

        service.ResumeRendering(first);
        Assert.True(IsDrawn(first));
        Assert.Equal([first], service.GetActiveRenderDataList());
    }

    private bool IsDrawn(ActiveRenderData render)
    {
        var isDrawn = false;
        Game.RunFrames(1);
        // The results are joined with |= because the callback may run for several pictures; one
        // without visible instances does not count.
        Host.Rendering.Draw(picture => isDrawn |= picture.Target == render.RenderTexture && picture.Visible.Instances.Length > 0);
        return isDrawn;
    }
}
