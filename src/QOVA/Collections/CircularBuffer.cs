/*
 * Stores elements in one array allocated at construction and never resized, so pushes and pops
 * move no other elements. The field start marks the front slot and Size counts the elements; At
 * turns a distance from the front into a slot, wrapping past the array's end. Callers of At check
 * bounds first, because the wrap would turn a bad index into some other valid slot. There is no
 * locking.
 */
using System.Collections;

namespace QOVAFramework.Core;

/// <summary>A double-ended ring of fixed capacity: pushing onto a full one overwrites the other end.</summary>
public sealed class CircularBuffer<T> : IEnumerable<T>
{
    private readonly T[] buffer;
    private int start;

    public CircularBuffer(int capacity)
        : this(capacity, []) { }

    public CircularBuffer(int capacity, T[] items)
    {
        if (capacity < 1)
            throw new ArgumentException("Circular buffer cannot have negative or zero capacity.", nameof(capacity));
        ArgumentNullException.ThrowIfNull(items);
        if (items.Length > capacity)
            throw new ArgumentException("Too many items to fit circular buffer", nameof(items));

        buffer = new T[capacity];
        // Copied, so later changes to the caller's array do not show here; items[0] becomes the
        // front.
        items.CopyTo(buffer, 0);
        Size = items.Length;
    }

    public int Capacity => buffer.Length;

    public int Size { get; private set; }

    public bool IsFull => Size == Capacity;

    public bool IsEmpty => Size == 0;

    /// <summary>The element at a distance from the front.</summary>
    public T this[int index]
    {
        get => At(Checked(index));
        set => At(Checked(index)) = value;
    }

    public T Front() => IsEmpty ? throw NothingToRead() : At(0);

    public T Back() => IsEmpty ? throw NothingToRead() : At(Size - 1);

    public void PushBack(T item)
    {
        if (IsFull)
            PopFront();
        // At receives the old Size, which is the first free slot behind the back element.
        At(Size++) = item;
    }

    public void PushFront(T item)
    {
        if (IsFull)
            PopBack();
        // Adding Capacity - 1 steps back one slot without going negative: with capacity 4, start 0
        // becomes 3.
        start = (start + Capacity - 1) % Capacity;
        At(0) = item;
        Size++;
    }

    public void PopBack()
    {
        ThrowIfNothingToTake();
        // Overwriting the slot with the default value keeps the array from holding on to a removed
        // object.
        At(--Size) = default!;
    }

    public void PopFront()
    {
        ThrowIfNothingToTake();
        At(0) = default!;
        start = (start + 1) % Capacity;
        Size--;
    }

    public void Clear()
    {
        Array.Clear(buffer);
        start = 0;
        Size = 0;
    }

    /// <summary>The two runs of the storage that hold the elements, front part first. Either may be empty.</summary>
    public IList<ArraySegment<T>> ToArraySegments()
    {
        var beforeWrap = Math.Min(Size, Capacity - start);
        // With capacity 5, start 3 and Size 4, the runs are slots 3-4 and 0-1. Without a wrap the
        // second run has length 0. The segments share the live storage, so writing through them
        // changes the buffer.
        return [new(buffer, start, beforeWrap), new(buffer, (start + beforeWrap) % Capacity, Size - beforeWrap)];
    }

    public T[] ToArray() => [.. this];

    public IEnumerator<T> GetEnumerator()
    {
        foreach (var segment in ToArraySegments())
        {
            foreach (var item in segment)
                yield return item;
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static InvalidOperationException NothingToRead() => new("Cannot access an empty buffer.");

    private ref T At(int index) => ref buffer[(start + index) % Capacity];

    // A position outside the buffer is the indexer's own error, as it is for an array.
#pragma warning disable CA2201
    private int Checked(int index)
    {
        if (IsEmpty)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer is empty");
        if (index < 0 || index >= Size)
            throw new IndexOutOfRangeException($"Cannot access index {index}. Buffer size is {Size}");
        return index;
    }
#pragma warning restore CA2201

    private void ThrowIfNothingToTake()
    {
        if (IsEmpty)
            throw new InvalidOperationException("Cannot take elements from an empty buffer.");
    }
}
