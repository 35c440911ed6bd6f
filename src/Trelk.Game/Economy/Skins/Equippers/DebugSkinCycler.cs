/*
 * Steps through skins from the keyboard, by way of the equippers found in the scene. They are
 * gathered once at the start, so one whose object is inactive then is not reached later. Keys
 * count only while debug inputs are enabled. A step on a SkinEquipper also puts the new skin into
 * the save record.
 */
using Trelk.Engine.Input;
using Trelk.Game.Framework.Debugging;

namespace Trelk.Game.Economy.Skins.Equippers;

/// <summary>Debug keys: 1 to 4 pick an equipper of the scene, and = and - step through its skins.</summary>
public sealed class DebugSkinCycler : Component
{
    private const int NumberKeys = 4;

    [Inject] private readonly DebugSettings _debugSettings = null!;

    private List<ISkinEquipper> _equippers = [];
    private ISkinEquipper? _selected;

    public bool IsDebug { get; init; }

    public void SelectSkinCycler(int index)
    {
        var found = _equippers.ElementAtOrDefault(index);
        // An index without an equipper, such as 3 when there are two, keeps the former selection.
        _selected = found ?? _selected;
        if (IsDebug && found is null)
        {
            Log.Warning($"No Skin Cycler found at index {index}");
        }
        else if (IsDebug)
        {
            Log.Info($"Selected Skin Cycler at index {index}");
        }
    }

    protected override void OnStart()
    {
        _equippers = SceneObject.Scene.FindAll<ISkinEquipper>().FindAll(one => one is Component { SceneObject.IsActive: true });
        SelectSkinCycler(0);
    }

    protected override void OnFrame()
    {
        if (!_debugSettings.DebugInputsEnabled)
        {
            return;
        }

        for (var index = 0; index < NumberKeys; index++)
        {
            // Relies on the digit keys being consecutive: index 2 is the key 3 and picks the third
            // equipper.
            if (Host.Input.WasPressed(Key.Digit1 + index))
            {
                SelectSkinCycler(index);
            }
        }

        if (Host.Input.WasPressed(Key.Equal))
        {
            _selected?.CycleSkinForward();
        }

        if (Host.Input.WasPressed(Key.Minus))
        {
            _selected?.CycleSkinBackward();
        }
    }
}
