namespace Mirvo.Engine;

/// <summary>
/// Lends an empty list for the length of a <c>using</c>, so that re-entrant code can take a snapshot without allocating.
/// </summary>
public readonly ref struct ScratchList<T>
{
    private static readonly Stack<List<T>> Spare = new();

    private readonly List<T> list;

    private ScratchList(List<T> list) => this.list = list;

    public static ScratchList<T> Borrow(out List<T> list) => new(list = Spare.Count > 0 ? Spare.Pop() : []);

    public void Dispose()
    {
        list.Clear();
        Spare.Push(list);
    }
}
