namespace Trelk.Game.Economy.Skins.Equippers;

public interface ISkinEquipper
{
    /// <summary>A place in <see cref="InventorySkins.GetSkinsByType"/>.</summary>
    int CurrentSkinIndex { get; }

    void CycleSkinForward();

    void CycleSkinBackward();

    /// <summary>Puts the skin into the save record, which whoever saves next writes.</summary>
    void SaveSelectedSkin();
}
