/*
 * Checks in one run that a spinning model stops when held, turns with a drag and spins up again
 * once released. The dragger gets made-up pointer events, and the model's script changes the yaw
 * as frames pass.
 */
using Trelk.Engine.Rendering;
using Trelk.Engine.UI.Events;
using Trelk.Game.Character.Previews;

namespace Trelk.Game.Tests.Character;

public sealed class RotateByDragTests : GameTest
{
    [Fact]
    public void AHeldModelStopsTurnsWithThePointerAndSpinsUpAgain()
    {
        var model = StartInMenu().Host.Scenes.Active.Add("Model").Add<RotateByDrag>();
        var dragger = model.SceneObject.Add(new UITo3DObjectDragger
        {
            renderCamera = Game.Find<Camera>(),
            targetObject = model.Transform,
            rotateByDragScript = model,
        });
        Game.RunFrames(1);

        dragger.OnPointerDown(new PointerEventData());
        Game.RunSeconds(0.4f);
        // Read only after the spin has had 0.4 s to die down; any spin left would spoil the exact
        // comparison below.
        var held = model.Transform.Forward.Yaw;
        dragger.OnDragBegin(new PointerEventData());
        dragger.OnDrag(new PointerEventData { Position = new(100, 40) });
        Game.RunSeconds(0.4f);
        // A drag of 100 across turns the model by -30°, so 0.3° for each unit.
        Assert.Equal(held - 30, model.Transform.Forward.Yaw, 0.01f);

        dragger.OnPointerUp(new PointerEventData());
        Game.RunSeconds(0.4f);
        Assert.Equal(new Vector3(0, 100, 0), model.currentConstantRotateSpeed);
    }
}
