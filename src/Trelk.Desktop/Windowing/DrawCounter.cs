namespace Trelk.Desktop.Windowing;

/// <summary>Counts the draw calls of a frame. Whoever issues one adds it.</summary>
public sealed class DrawCounter
{
    public int Count { get; private set; }

    public void Add() => Count++;

    internal void Reset() => Count = 0;
}
