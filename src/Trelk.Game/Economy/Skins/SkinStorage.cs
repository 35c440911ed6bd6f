using Newtonsoft.Json;

namespace Trelk.Game.Economy.Skins;

/// <summary>One cosmetic slot of the save. Only the selection is stored; the unlocked skins last for the run.</summary>
public sealed class SkinStorage
{
    private readonly List<string> _unlockedSkins = [];

    [JsonProperty]
    private string? _selectedSkin;

    public string? SelectedSkin => _selectedSkin;

    [JsonIgnore]
    public IPublisher<SkinChangeEvent>? Publisher { get; set; }

    public void SetSelectedSkin(string? id)
    {
        if (id != _selectedSkin)
        {
            _selectedSkin = id;
            Publisher?.Publish(new SkinChangeEvent(id));
        }
    }

    public bool IsSkinUnlocked(string id) => _unlockedSkins.Contains(id);

    public IReadOnlyList<string> GetUnlockedSkins() => _unlockedSkins;

    public void UnlockSkin(string id)
    {
        if (!IsSkinUnlocked(id))
        {
            _unlockedSkins.Add(id);
        }
    }

    public void RemoveSkin(string id) => _unlockedSkins.Remove(id);

    public void SetUnlockedSkins(IEnumerable<string> ids)
    {
        // Copied first, since the ids may come from this very list.
        string[] distinct = [.. ids.Distinct()];
        _unlockedSkins.Clear();
        _unlockedSkins.AddRange(distinct);
    }
}
