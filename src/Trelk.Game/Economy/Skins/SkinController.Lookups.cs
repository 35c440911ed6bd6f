/*
 * Looks skins up in the injected InventorySkins by name, by index, at random or by the saved
 * selection. An index is a place in the list that GetSkinsByType sorts, so one from
 * GetIndexBySkinNameAndType fits GetSkinByIndexAndType for the same type, while
 * GetModelSkinTemplate counts through the unsorted list of all types. Most failures go through
 * Fail, which logs an error and gives null.
 */
namespace Trelk.Game.Economy.Skins;

// A lookup that finds nothing logs why; none throws.
public sealed partial class SkinController
{
    public int GetTotalSkinsOfType(SkinType skinType) => _inventorySkins.GetSkinsByType(skinType).Count;

    public BaseSkinData? GetSkinByNameAndType(string skinName, SkinType skinType) =>
        _inventorySkins.FindSkinDataByName(skinName, skinType) ?? Fail<BaseSkinData>(NotFound(skinName, skinType));

    /// <summary>
    /// An unknown name logs two errors, NotFound and then this one, since a null result fails the
    /// cast as well.
    /// </summary>
    public T? GetSkinByNameAndType<T>(string skinName, SkinType skinType)
        where T : BaseSkinData =>
        GetSkinByNameAndType(skinName, skinType) as T ?? Fail<T>($"Skin '{skinName}' is not of type {typeof(T).Name}.");

    public T? GetSkinByIndexAndType<T>(int skinIndex, SkinType skinType)
        where T : BaseSkinData => SkinAt<T>(_inventorySkins.GetSkinsByType(skinType), skinIndex);

    /// <summary>-1 for an unknown name.</summary>
    public int GetIndexBySkinNameAndType(string skinName, SkinType skinType)
    {
        var index = _inventorySkins.GetSkinsByType(skinType).FindIndex(skin => skin.Name == skinName);
        if (index < 0)
        {
            Log.Error(NotFound(skinName, skinType));
        }

        return index;
    }

    /// <param name="skinIndex">Counts the skins of all types, unsorted.</param>
    public Template? GetModelSkinTemplate(int skinIndex) =>
        SkinAt<ModelSkinData>([.. _inventorySkins.All], skinIndex)?.skinTemplate;

    public BaseSkinData? GetRandomSkin(SkinType skinType)
    {
        var count = _inventorySkins.CountOfType(skinType);
        if (count == 0)
        {
            Log.Warning($"No skins available for SkinType: {skinType}");
            return null;
        }

        // CountOfType and SkinOfTypeAt test the type alike, so with a count of 3 the places 0 to 2
        // each hold a skin.
        return _inventorySkins.SkinOfTypeAt(skinType, Host.EffectsRandom.Range(0, count));
    }

    public CharacterSkinData? GetSelectedSkin()
    {
        var name = PlayerData.CharacterSkins.SelectedSkin;
        // Filters by class and not by skinType; the first skin of that name wins.
        return _inventorySkins.All.OfType<CharacterSkinData>().FirstOrDefault(skin => skin.Name == name)
            ?? Fail<CharacterSkinData>($"Selected skin '{name}' not found in any skin collection.");
    }

    /// <summary>
    /// The bounds are tested before the list is read: with 4 skins, index -1 or 4 logs an error and
    /// gives null.
    /// </summary>
    private static T? SkinAt<T>(List<BaseSkinData> skins, int index)
        where T : BaseSkinData =>
        index < 0 || index >= skins.Count
            ? Fail<T>($"Invalid skin index: {index}. Total skins available: {skins.Count}.")
            : skins[index] as T ?? Fail<T>($"Skin at index {index} is not of type {typeof(T).Name}.");

    private static string NotFound(string skinName, SkinType skinType) =>
        $"Skin with name '{skinName}' and type '{skinType}' not found.";

    private static T? Fail<T>(string error)
        where T : class
    {
        Log.Error(error);
        return null;
    }
}
