using Newtonsoft.Json;
using Trelk.Game.Framework.Saving;

namespace Trelk.Game.Framework.Currencies;

public enum ParameterType
{
    None = 0,

    /// <summary>Coins.</summary>
    SoftValue = 1,
    HardValue = 2,
}

/// <summary>The amount of one currency. It has no lower bound: whoever spends checks the balance first.</summary>
public sealed class GameParameter
{
    [JsonProperty]
    private readonly ParameterType _type;

    [JsonProperty]
    private float _value;

    private DataLoader? _dataLoader;

    public GameParameter(ParameterType type, float value)
    {
        _type = type;
        _value = value;
    }

    // Through the other constructor, the stored copies "Type" and "Value" would be read as its arguments.
    [JsonConstructor]
    private GameParameter()
    {
    }

    /// <summary>Raised after each change, before it is saved.</summary>
    public event Action? OnValueChange;

    public ParameterType Type => _type;

    public int ValueInt => (int)MathF.Ceiling(_value);

    public float Value => _value;

    public void SetDataLoader(DataLoader loader) => _dataLoader = loader;

    public void ChangeValue(int amount) => ChangeValue(amount, saveToFile: true);

    public void ChangeValue(float amount, bool saveToFile) => Apply(_value + amount, saveToFile);

    public void SetValue(int value) => Apply(value, saveToFile: true);

    public void SetValue(float value) => Apply(value, saveToFile: true);

    public void Save() => _dataLoader?.Save(true);

    /// <summary>The kind and the amount, without the loader and the listeners.</summary>
    public GameParameter Clone() => new(_type, _value);

    private void Apply(float value, bool saveToFile)
    {
        _value = value;
        OnValueChange?.Invoke();
        if (saveToFile)
        {
            Save();
        }
    }
}
