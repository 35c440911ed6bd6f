namespace Trelk.Game.Character.Walking;

public enum ControllerState
{
    Grounded,
    Sliding,
    Falling,
    Rising,
    Jumping,
    Attacking,
}

/// <summary>What happens to the momentum, or is announced, on the way to the next state.</summary>
public enum Passage
{
    None,
    LoseGround,
    Land,
    HitCeiling,
}

/// <summary>What a walker finds at the start of a physics step.</summary>
/// <param name="Footing">Grounded, Sliding or Falling: what the ground below allows.</param>
/// <param name="IsTimeUp">The jump or the attack has run its course.</param>
public readonly record struct Situation(ControllerState Footing, bool IsRising, bool HitCeiling, bool IsTimeUp);

/// <summary>Which state follows which.</summary>
public static class StateTable
{
    public static (ControllerState State, Passage Passage) Next(ControllerState state, Situation now) => state switch
    {
        ControllerState.Attacking => (now.IsTimeUp ? now.Footing : state, Passage.None),

        ControllerState.Jumping when now.IsTimeUp => (ControllerState.Rising, Passage.None),
        ControllerState.Jumping when now.HitCeiling => (ControllerState.Falling, Passage.HitCeiling),
        ControllerState.Jumping => (state, Passage.None),

        ControllerState.Grounded or ControllerState.Sliding when now.IsRising => (ControllerState.Rising, Passage.LoseGround),
        ControllerState.Rising when now.IsRising && now.HitCeiling => (ControllerState.Falling, Passage.HitCeiling),
        _ when now.IsRising => (ControllerState.Rising, Passage.None),

        _ when now.Footing == state => (state, Passage.None),
        _ when now.Footing == ControllerState.Grounded => (now.Footing, Passage.Land),
        ControllerState.Grounded or ControllerState.Sliding => (now.Footing, Passage.LoseGround),
        _ => (now.Footing, Passage.None),
    };
}
