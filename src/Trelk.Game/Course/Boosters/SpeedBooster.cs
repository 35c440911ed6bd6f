using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Game.Course.Boosters;

public sealed class SpeedBooster(SpeedBoosterConfig config) : IBooster, IFOVModifier
{
    private readonly SpeedBoosterConfig _config = config;
    private PlayerWalkerController? _boosted;

    public float FOVIncrease => _config.fovIncrease;

    public void ApplyBooster(Player player)
    {
        Log.Info("ApplyBooster SpeedBooster");
        if (_boosted is null)
        {
            _boosted = player.SceneObject.Get<PlayerWalkerController>();
            _boosted?.movementSpeed *= _config.speedMultiplier;
        }
    }

    public void RemoveBooster(Player player)
    {
        // Divided out, not put back: another booster or a speed strip may have changed the speed since.
        _boosted?.movementSpeed /= _config.speedMultiplier;
        _boosted = null;
    }
}
