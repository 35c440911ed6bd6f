/*
 * Turns the touches gathered in Found into enter, stay and exit calls on components. Send indexes
 * the pairs by key, sends exits for earlier pairs that are gone or altered, then goes through the
 * current pairs in key order with Enter or Stay. Found is to be filled before each Send, which
 * empties it; _entered alone carries pairs over to the next one.
 */
using System.Runtime.InteropServices;

namespace Trelk.Engine.Physics.Simulation;

/// <summary>Compares each step's touches with those of the step before, and tells the components.</summary>
internal sealed class TouchEvents
{
    private readonly Dictionary<long, int> _foundByKey = [];
    private readonly HashSet<long> _continuing = [];
    private readonly List<long> _keys = [];
    /// <summary>
    /// The pairs that are owed an exit, kept as they were found, so that the exit reaches the body
    /// and colliders of that time.
    /// </summary>
    private readonly List<Touch> _entered = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>This step's touches, in any order; a pair may be listed twice.</summary>
    public List<Touch> Found { get; } = [];

    public void Send()
    {
        // The span looks straight into the list's storage, so Found must not gain or lose items
        // until the handlers have all run.
        var found = CollectionsMarshal.AsSpan(Found);
        for (var index = 0; index < found.Length; index++)
        {
            // The first listing of a pair wins; a second one adds neither an index nor a key, so
            // no handler is called twice for it.
            if (_foundByKey.TryAdd(found[index].Key, index))
            {
                _keys.Add(found[index].Key);
            }
        }

        // Must come before the loop: it fills _continuing, which tells Stay from Enter, and
        // empties _entered, which the loop fills again.
        SendExits(found);
        // The older collider's id forms the high half of the key, so pair (1, 9) comes before pair
        // (2, 3).
        _keys.Sort();
        foreach (var key in _keys)
        {
            // An earlier handler may have disabled a collider. If the pair had entered, it is still owed its exit.
            ref readonly var touch = ref found[_foundByKey[key]];
            var continues = _continuing.Contains(key);
            if (continues || touch.IsLive)
            {
                _entered.Add(touch);
            }

            if (touch.IsLive)
            {
                Send(touch, continues ? Phase.Stay : Phase.Enter);
            }
        }

        Found.Clear();
        _foundByKey.Clear();
        _continuing.Clear();
        _keys.Clear();
    }

    private static void Send(in Touch touch, Phase phase)
    {
        var isExit = phase == Phase.Exit;
        // An exit carries no contacts, because the pair no longer touches.
        Send(touch.First, touch.IsTrigger, phase, isExit ? new Collision(touch.Second.Collider, []) : touch.ForFirst);
        Send(touch.Second, touch.IsTrigger, phase, isExit ? new Collision(touch.First.Collider, []) : touch.ForSecond);
    }

    private static void Send(Touch.Party receiver, bool isTrigger, Phase phase, in Collision collision)
    {
        Send(receiver.Collider.SceneObject, isTrigger, phase, collision);
        // A collider on a child object also reports to its body's object; the comparison keeps a
        // shared object from hearing twice.
        if (receiver.Body is { } body && body.SceneObject != receiver.Collider.SceneObject)
        {
            Send(body.SceneObject, isTrigger, phase, collision);
        }
    }

    private static void Send(SceneObject receiver, bool isTrigger, Phase phase, in Collision collision)
    {
        // Components that a handler adds are left out; none is removed before the end of the frame.
        for (int index = 0, count = receiver.Components.Count; index < count; index++)
        {
            var component = receiver.Components[index];
            try
            {
                // Checked just before each call, since an earlier handler may have stopped this
                // component. The try sits inside the loop, so one that throws doesn't silence the
                // rest.
                if (component.IsRunning)
                {
                    Call(component, isTrigger, phase, collision);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception, component);
            }
        }
    }

    private static void Call(Component component, bool isTrigger, Phase phase, in Collision collision)
    {
        switch (isTrigger, phase)
        {
            case (true, Phase.Enter):
                (component as ITriggerEnter)?.OnTriggerEnter(collision.Other);
                break;
            case (true, Phase.Stay):
                (component as ITriggerStay)?.OnTriggerStay(collision.Other);
                break;
            case (true, Phase.Exit):
                (component as ITriggerExit)?.OnTriggerExit(collision.Other);
                break;
            case (false, Phase.Enter):
                (component as ICollisionEnter)?.OnCollisionEnter(collision);
                break;
            case (false, Phase.Stay):
                (component as ICollisionStay)?.OnCollisionStay(collision);
                break;
            case (false, Phase.Exit):
                (component as ICollisionExit)?.OnCollisionExit(collision);
                break;
        }
    }

    private void SendExits(ReadOnlySpan<Touch> found)
    {
        foreach (ref readonly var earlier in CollectionsMarshal.AsSpan(_entered))
        {
            // A pair with the same key but another body, kind or run does not continue: it gets
            // its Exit here and, if still live, an Enter later in the same Send.
            if (_foundByKey.TryGetValue(earlier.Key, out var index) && found[index].Continues(earlier))
            {
                _continuing.Add(earlier.Key);
            }
            else
            {
                Send(earlier, Phase.Exit);
            }
        }

        _entered.Clear();
    }
}
