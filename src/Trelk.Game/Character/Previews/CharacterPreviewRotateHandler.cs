using Trelk.Engine.UI.Events;
using Trelk.Game.Economy.Skins;

namespace Trelk.Game.Character.Previews;

/// <summary>Lies over the menu's character, which a sideways drag turns.</summary>
public sealed class CharacterPreviewRotateHandler : Component, IPointerDown, IDrag
{
    /// <summary>
    /// Degrees per second for each pixel of drag in a frame of 1/60 s: a pixel turns the model by a sixtieth of this, however
    /// long the frame.
    /// </summary>
    public int rotationSpeed = 50;

    private const float ReferenceFps = 60;

    private CharacterPreviewRoot? _characterPreviewRoot;
    private CharacterViewRoot? _characterViewRoot;
    private Transform? _characterPreviewTransform;
    private Vector2 _lastMousePosition;

    public void OnSkinChanged() =>
        _characterPreviewTransform = _characterViewRoot?.CurrentSkin?.Transform ?? _characterPreviewTransform;

    public void OnPointerDown(PointerEventData eventData) => _lastMousePosition = eventData.Position;

    public void OnDrag(PointerEventData eventData)
    {
        if (_characterPreviewTransform is not { } model)
        {
            CacheCharacterPreviewRoot();
            return;
        }

        var pixels = eventData.Position.X - _lastMousePosition.X;
        _lastMousePosition = eventData.Position;

        // The hand takes over from a turn that is under way.
        model.KillTweens();
        model.Rotation = Quaternion.Euler(Vector3.Up * -pixels * rotationSpeed / ReferenceFps) * model.Rotation;
    }

    protected override void OnStart() => CacheCharacterPreviewRoot();

    protected override void OnDestroy() => _characterViewRoot?.OnSkinChanged -= OnSkinChanged;

    private void CacheCharacterPreviewRoot()
    {
        if (_characterViewRoot is null)
        {
            _characterPreviewRoot = SceneObject.Scene.Find<CharacterPreviewRoot>();
            _characterViewRoot = _characterPreviewRoot?.SceneObject.Get<CharacterViewRoot>();
            _characterViewRoot?.OnSkinChanged += OnSkinChanged;
        }

        OnSkinChanged();
    }
}
