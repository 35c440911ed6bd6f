using System.Globalization;
using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.UI.Coins;

/// <summary>A label that shows how many coins the player has.</summary>
public abstract class CoinsViewBase : Component
{
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    private GameParameter? _coins;

    public required Label AmountLabel { get; init; }

    public void UpdateText() => AmountLabel.Text = (_coins?.Value ?? 0).ToString(CultureInfo.InvariantCulture);

    public abstract void OnCoinsValueChange();

    protected override void OnStart()
    {
        Subscribe();
        UpdateText();
    }

    /// <summary>Follows the balance from now on. Again does nothing.</summary>
    protected void Subscribe()
    {
        if (_coins is null)
        {
            _coins = _gameParameterFactory.GetParam(ParameterType.SoftValue);
            _coins?.OnValueChange += OnCoinsValueChange;
        }
    }

    protected override void OnDestroy() => _coins?.OnValueChange -= OnCoinsValueChange;
}
