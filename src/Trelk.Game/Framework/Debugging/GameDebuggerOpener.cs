using Trelk.Engine.Input;
using Trelk.Engine.UI.Controls;

namespace Trelk.Game.Framework.Debugging;

/// <summary>
/// A hidden button that shows or hides the debug menu after enough taps within a window measured from the first,
/// and a key that does the same while the debug keys are on.
/// </summary>
public sealed class GameDebuggerOpener : Component
{
    public SceneObject debugMenu = null!;
    public int clicksRequired = 10;
    public float cooldown = 3;
    public Key openKey = Key.T;

    [Inject] private readonly DebugSettings _debugSettings = null!;
    private Button _button = null!;
    private float _timeLeft;
    private int _clicks;

    public void OnClick()
    {
        if (_timeLeft == 0)
        {
            _timeLeft = cooldown;
        }

        _clicks++;
        if (_clicks >= clicksRequired)
        {
            ToggleDebuggerMenu();
        }
    }

    public void ToggleDebuggerMenu() => debugMenu.SetActive(!debugMenu.IsActiveSelf);

    protected override void OnCreate() => _button = SceneObject.Require<Button>();

    protected override void OnStart() => _button.Clicked += OnClick;

    protected override void OnFrame()
    {
        if (_debugSettings.WasPressed(Host.Input, openKey))
        {
            ToggleDebuggerMenu();
        }

        if (_timeLeft > 0)
        {
            _timeLeft -= Time.Delta;
            if (_timeLeft <= 0)
            {
                _timeLeft = 0;
                _clicks = 0;
            }
        }
    }

    protected override void OnDestroy() => _button.Clicked -= OnClick;
}
