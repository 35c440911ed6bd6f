using Trelk.Game.Framework.Currencies;

namespace Trelk.Game.Framework.Debugging;

/// <summary>A debug menu button that adds coins, or takes them for a negative amount, and saves.</summary>
public sealed class AddCoinsDebug : Component
{
    [Inject] private readonly GameParameterFactory _gameParameterFactory = null!;

    public void OnClick(int amount) => _gameParameterFactory.GetParam(ParameterType.SoftValue)?.ChangeValue(amount);
}
