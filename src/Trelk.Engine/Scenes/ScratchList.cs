namespace Trelk.Engine.Scenes;

/// <summary>A borrowed list, for work that callbacks may re-enter and that must leave no garbage.</summary>
internal readonly ref struct ScratchList<T>
{
    private static readonly Stack<List<T>> Spare = new();

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new(Spare.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Spare.Push(Items);
    }
}
