using Trelk.Game.Economy.Wardrobe;

namespace Trelk.Game.Economy.Skins.Equippers;

public enum SkinEquipperType
{
    Gameplay = 0,
    Preview = 1,
}

/// <summary>Dresses the model of a view root in skins of one type.</summary>
public abstract class SkinEquipper<TSkin>(SkinType skinType) : Component, ISkinEquipper
    where TSkin : BaseSkinData
{
    public SkinEquipperType equipperType;
    public required CharacterViewRootBase characterViewRoot;

    [Inject] private readonly SkinController _skinController = null!;
    [Inject] private readonly ISubscriber<CatalogItemSelectedEvent> _catalogSelections = null!;

    private readonly DisposableBag _subscriptions = new();

    public int CurrentSkinIndex { get; private set; }

    protected SkinController Skins => _skinController;

    private SkinStorage Slot => _skinController.GetSkinStorage(skinType)!;

    private TSkin? SkinAtIndex => _skinController.GetSkinByIndexAndType<TSkin>(CurrentSkinIndex, skinType);

    public void CycleSkinForward() => Cycle(1);

    public void CycleSkinBackward() => Cycle(-1);

    public void SaveSelectedSkin()
    {
        if (SkinAtIndex is { } skin)
        {
            Slot.SetSelectedSkin(skin.Name);
        }
    }

    protected abstract void Equip(SceneObject? character, TSkin? skin);

    /// <summary>A new model is to wear nothing of this type. Only what outlives the old model needs removing.</summary>
    protected virtual void TakeOff()
    {
    }

    /// <summary>
    /// From now on wears what the player has selected, on every new model and after every new choice. A preview also tries on
    /// what is clicked in the catalogue.
    /// </summary>
    protected void FollowSelection()
    {
        characterViewRoot.OnSkinChanged += EquipSaved;
        SkinController.OnNewSkinSelected += OnNewSkinSelected;
        if (equipperType == SkinEquipperType.Preview)
        {
            _subscriptions.Subscribe(_catalogSelections, OnCatalogItemSelected);
        }
    }

    /// <summary>Leaves the save and <see cref="CurrentSkinIndex"/> alone.</summary>
    protected virtual void TryOn(string skinName) =>
        Equip(characterViewRoot.CurrentSkin, _skinController.GetSkinByNameAndType(skinName, skinType) as TSkin);

    /// <summary>The player has chosen a skin of this type.</summary>
    protected virtual void OnSelectionChanged() => EquipSaved();

    /// <summary>Leaves the save alone. Without a skin of this type the equip reports that it has nothing to put on.</summary>
    protected void EquipRandom() => Equip(characterViewRoot.CurrentSkin, _skinController.GetRandomSkin(skinType) as TSkin);

    protected override void OnDestroy()
    {
        characterViewRoot.OnSkinChanged -= EquipSaved;
        SkinController.OnNewSkinSelected -= OnNewSkinSelected;
        _subscriptions.Dispose();
    }

    private void OnCatalogItemSelected(CatalogItemSelectedEvent message)
    {
        if (message.NameIfOf(skinType) is { } name && characterViewRoot.CurrentSkin is not null)
        {
            TryOn(name);
        }
    }

    private void OnNewSkinSelected(string _, SkinType selectedType)
    {
        // A model that is still on its way is dressed when it arrives.
        if (selectedType == skinType && characterViewRoot.CurrentSkin is not null)
        {
            OnSelectionChanged();
        }
    }

    private void EquipSaved()
    {
        if (Slot.SelectedSkin is { Length: > 0 } name)
        {
            CurrentSkinIndex = _skinController.GetIndexBySkinNameAndType(name, skinType);
            Equip(characterViewRoot.CurrentSkin, SkinAtIndex);
        }
        else
        {
            TakeOff();
        }
    }

    private void Cycle(int step)
    {
        var total = _skinController.GetTotalSkinsOfType(skinType);
        var index = CurrentSkinIndex + step;
        CurrentSkinIndex = index < 0 ? total - 1 : index < total ? index : 0;
        Equip(characterViewRoot.CurrentSkin, SkinAtIndex);
        SaveSelectedSkin();
    }
}
