namespace Vardel.Engine;

/// <summary>
/// A list that is only added to, so what it holds can be handed on without a copy. A district has many megabytes of vertices.
/// </summary>
internal sealed class GrowingArray<T> where T : unmanaged
{
    private const int FirstCapacity = 64;

    private T[] items = [];

    public int Count { get; private set; }

    public ReadOnlyMemory<T> Items => items.AsMemory(0, Count);

    public T this[int index] => items[index];

    public void Add(T item)
    {
        if (Count == items.Length)
        {
            var larger = GC.AllocateUninitializedArray<T>(Math.Max(FirstCapacity, 2 * Count));
            items.CopyTo(larger, 0);
            items = larger;
        }

        items[Count++] = item;
    }
}
