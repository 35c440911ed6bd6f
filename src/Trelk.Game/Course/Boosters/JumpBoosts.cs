/*
 * Remembers the walker's own jump count and speed when the first config comes in, then works both
 * out afresh from the whole list at each change, so boosters can end in any order. An empty list
 * yields the remembered values again.
 */
using Trelk.Game.Character.Walking;
using Trelk.Game.Course.Boosters.Configs;

namespace Trelk.Game.Course.Boosters;

/// <summary>Combines the jump boosters of the walker beside it: extra jumps add up, and the latest jump speed holds.</summary>
internal sealed class JumpBoosts : Component
{
    private readonly List<DoubleJumpBoosterConfig> _active = [];
    private int _originalMaxJumpCount;
    private float _originalJumpSpeed;

    private PlayerWalkerController Walker => field ??= SceneObject.Require<PlayerWalkerController>();

    public void Add(DoubleJumpBoosterConfig config)
    {
        // Must come before Refresh, which overwrites the walker's values: here they are still
        // unboosted.
        if (_active.Count == 0)
        {
            (_originalMaxJumpCount, _originalJumpSpeed) = (Walker.MaxJumpCount, Walker.jumpSpeed);
            Walker.OnJump += PlayEffect;
        }

        _active.Add(config);
        Refresh();
    }

    public void Remove(DoubleJumpBoosterConfig config)
    {
        _active.Remove(config);
        Refresh();
        if (_active.Count == 0)
        {
            Walker.OnJump -= PlayEffect;
        }
    }

    private void Refresh()
    {
        Walker.isJumpBooster = _active.Count > 0;
        // A walker with 1 jump and two Count configs of 1 and 2 extra gets 1 + 3 = 4.
        Walker.MaxJumpCount = _originalMaxJumpCount
            + _active.Where(config => config.jumpBoosterType == JumpBoosterType.Count).Sum(config => config.additionalJumps);
        Walker.jumpSpeed =
            _active.FindLast(config => config.jumpBoosterType == JumpBoosterType.Force)?.jumpSpeed ?? _originalJumpSpeed;
    }

    private void PlayEffect(Vector3 momentum) => Walker.jumpEffect?.StartEmission();
}
