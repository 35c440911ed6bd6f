namespace Trelk.Engine.Scenes;

/// <summary>Something that can own timed work; the work ends when it is destroyed.</summary>
public interface ILifetime
{
    bool IsDestroyed { get; }
}
