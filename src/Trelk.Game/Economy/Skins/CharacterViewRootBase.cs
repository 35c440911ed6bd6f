namespace Trelk.Game.Economy.Skins;

/// <summary>Holds a character's model, and tells whatever dresses or animates it when it is replaced.</summary>
public class CharacterViewRootBase : Component
{
    public event Action? OnSkinChanged;

    /// <summary>Where the model goes; the component's own object, unless another is given.</summary>
    public Transform SkinParent { get => field ?? Transform; init; }

    public SceneObject? CurrentSkin { get; private set; }

    public virtual void SetSkin(Template? template)
    {
        if (template is null)
        {
            return;
        }

        // Hidden at once, since it is only destroyed at the end of the frame.
        CurrentSkin?.SetActive(false);
        CurrentSkin?.Destroy();
        CurrentSkin = CreateModel(template);
        OnSkinChanged?.Invoke();
    }

    public void SetActiveSkin(bool isActive) => CurrentSkin?.SetActive(isActive);

    protected virtual SceneObject CreateModel(Template template) => template.Create(SkinParent.SceneObject);

    /// <summary>Wears nothing from now on, and leaves the model that it wore to the caller.</summary>
    protected void LetGoOfModel()
    {
        CurrentSkin = null;
        OnSkinChanged?.Invoke();
    }
}
