/*
 * Blends from a value read once, when the tween begins, to a fixed target.
 */
namespace Trelk.Engine.Timing.Tweens;

internal sealed class ValueTween<T>(
    ILifetime target, Func<T> read, T to, float seconds, Action<T> write, Func<T, T, float, T> blend) : Tween(target)
    where T : struct
{
    private T _from;

    private protected override double PassLength => seconds;

    private protected override void Begin() => _from = read();

    /// <summary>
    /// The end writes the target itself, so zero seconds never divides.
    /// </summary>
    private protected override void Show(double time) =>
        write(time >= seconds ? to : blend(_from, to, Ease.At((float)(time / seconds))));
}
