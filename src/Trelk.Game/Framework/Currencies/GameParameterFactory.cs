using System.Globalization;
using Trelk.Engine.Input;
using Trelk.Game.Framework.Debugging;
using Trelk.Game.Framework.Saving;
using static System.FormattableString;

namespace Trelk.Game.Framework.Currencies;

public sealed record ParameterPreset(ParameterType Type, float Value);

/// <summary>Owns the live currencies, which exist from its initialise step on.</summary>
public sealed class GameParameterFactory : Component, IInitializable
{
    private const int DebugKeyCoins = 3;

    private readonly List<GameParameter> _gameParams = [];
    private readonly DisposableBag _subscriptions = new();
    private DataLoader _dataLoader = null!;
    private DebugSettings _debugSettings = null!;
    private ISubscriber<GameSaveData> _aboutToSave = null!;

    public event Action? OnParamsCreated;

    /// <summary>What a new save starts with.</summary>
    public required IReadOnlyList<ParameterPreset> StartParams { get; init; }

    public bool Initialized { get; private set; }

    [Inject]
    public void Construct(DataLoader dataLoader, DebugSettings debugSettings, ISubscriber<GameSaveData> aboutToSave)
    {
        _dataLoader = dataLoader;
        _debugSettings = debugSettings;
        _aboutToSave = aboutToSave;
    }

    public void Initialize()
    {
        _subscriptions.Subscribe(_aboutToSave, OnSave);
        var isRepaired = false;
        foreach (var saved in _dataLoader.Snapshot.GameParamData.GameParams ?? [])
        {
            isRepaired |= !float.IsFinite(saved.Value);
            Adopt(float.IsFinite(saved.Value) ? saved.Clone() : Restart(saved));
        }

        if (_gameParams.Count == 0)
        {
            CreateStartParams();
        }
        else
        {
            AddMissingKinds();
        }

        OnParamsCreated?.Invoke();
        Initialized = true;
        if (isRepaired)
        {
            _dataLoader.Save(true);
        }
    }

    public GameParameter? GetParam(ParameterType type)
    {
        foreach (var parameter in _gameParams)
        {
            if (parameter.Type == type)
            {
                return parameter;
            }
        }

        return null;
    }

    protected override void OnFrame()
    {
        if (_debugSettings.WasPressed(Host.Input, Key.S))
        {
            GetParam(ParameterType.SoftValue)?.ChangeValue(DebugKeyCoins);
            _dataLoader.Save(true);
        }
    }

    protected override void OnDestroy() => _subscriptions.Dispose();

    private void CreateStartParams()
    {
        foreach (var (type, value) in StartParams)
        {
            if (GetParam(type) is null)
            {
                Adopt(new GameParameter(type, value));
            }
            else
            {
                Log.Error($"{typeof(GameParameter).FullName} type of {type} already created");
            }
        }
    }

    /// <summary>A save that holds other kinds but not this one, which every screen that shows coins reads, starts it afresh.</summary>
    private void AddMissingKinds()
    {
        foreach (var (type, value) in StartParams)
        {
            if (GetParam(type) is null)
            {
                Log.Warning($"The save holds no {type}; it starts at {value.ToString(CultureInfo.InvariantCulture)}.");
                Adopt(new GameParameter(type, value));
            }
        }
    }

    /// <summary>
    /// An amount too large for the stored float (such as 1e300) reads as infinite, and one that is no number at all stays so
    /// through every change: either is damage, and the kind starts afresh; the repair is saved at once.
    /// </summary>
    private GameParameter Restart(GameParameter saved)
    {
        var value = StartParams.FirstOrDefault(preset => preset.Type == saved.Type)?.Value ?? 0;
        Log.Warning(Invariant($"The save holds {saved.Value} {saved.Type}, which is no amount; it starts at {value}."));
        return new GameParameter(saved.Type, value);
    }

    private void Adopt(GameParameter parameter)
    {
        parameter.SetDataLoader(_dataLoader);
        _gameParams.Add(parameter);
    }

    private void OnSave(GameSaveData message)
    {
        if (message.ForceSaveGameParam)
        {
            _dataLoader.SaveGameParam(_gameParams);
        }
    }
}
