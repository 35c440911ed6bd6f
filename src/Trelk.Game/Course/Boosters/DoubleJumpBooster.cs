/*
 * Hands its config to the JumpBoosts on the player's object and keeps that component, so that
 * removal takes the config back from the same one.
 */
using Trelk.Game.Character.Life;
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Game.Course.Boosters;

public sealed class DoubleJumpBooster(DoubleJumpBoosterConfig config) : IBooster
{
    private readonly DoubleJumpBoosterConfig _config = config;
    private JumpBoosts? _boosts;

    public void ApplyBooster(Player player)
    {
        if (_boosts is null && player.SceneObject.Get<PlayerWalkerController>() is not null)
        {
            _boosts = player.SceneObject.GetOrAdd<JumpBoosts>();
            _boosts.Add(_config);
        }
    }

    public void RemoveBooster(Player player)
    {
        _boosts?.Remove(_config);
        // Null marks it as not applied, so a later ApplyBooster works again.
        _boosts = null;
    }
}
