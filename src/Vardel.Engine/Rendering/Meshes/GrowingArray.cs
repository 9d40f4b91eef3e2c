using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Vardel.Engine;

/// <summary>
/// A list that is only added to, so what it holds can be handed on without a copy. A district has many megabytes of vertices,
/// so a large one grows outside the collected heap.
/// </summary>
internal sealed unsafe class GrowingArray<T> where T : unmanaged
{
    private const int FirstCapacity = 64;

    // From this size the C library maps a block on its own and grows it in place, so that outgrowing it leaves nothing behind,
    // where each doubling in the collected heap would leave the array before it as garbage until the next full collection.
    private const int NativeBytes = 1 << 20;

    private T[] items = [];
    private T* native;
    private int capacity;

    public GrowingArray() => GC.SuppressFinalize(this);

    ~GrowingArray() => Free();

    public int Count { get; private set; }

    public T this[int index] => native is null ? items[index]
        : (uint)index < (uint)Count ? native[index] : throw new ArgumentOutOfRangeException(nameof(index));

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(T item)
    {
        if (Count == capacity)
        {
            Grow();
        }

        if (native is null)
        {
            items[Count++] = item;
        }
        else
        {
            native[Count++] = item;
        }
    }

    /// <summary>
    /// All that was added, handed on without a copy. A large list moves into the collected heap first, made to measure, so that
    /// what it hands on needs no freeing.
    /// </summary>
    public ReadOnlyMemory<T> Items
    {
        get
        {
            if (native is not null)
            {
                items = new ReadOnlySpan<T>(native, Count).ToArray();
                capacity = Count;
                Free();
            }

            return items.AsMemory(0, Count);
        }
    }

    /// <summary>Lets go of all that was added, for a list whose items are not handed on.</summary>
    public void Clear()
    {
        Free();
        (items, capacity, Count) = ([], 0, 0);
    }

    private void Grow()
    {
        var larger = Math.Max(FirstCapacity, 2 * Count);
        if (native is not null)
        {
            native = (T*)NativeMemory.Realloc(native, (nuint)larger * (nuint)sizeof(T));
        }
        else if ((long)larger * sizeof(T) >= NativeBytes)
        {
            native = (T*)NativeMemory.Alloc((nuint)larger, (nuint)sizeof(T));
            items.AsSpan(0, Count).CopyTo(new Span<T>(native, Count));
            items = [];
            GC.ReRegisterForFinalize(this);
        }
        else
        {
            var grown = GC.AllocateUninitializedArray<T>(larger);
            items.CopyTo(grown, 0);
            items = grown;
        }

        capacity = larger;
    }

    private void Free()
    {
        NativeMemory.Free(native);
        native = null;
        GC.SuppressFinalize(this);
    }
}
