using System.Runtime.CompilerServices;

namespace QOVAFramework.Core;

/// <summary>A list that reports its walks, so that its owner can hold changes back meanwhile. Not thread-safe.</summary>
/// <remarks>
/// It is no <see cref="IEnumerable{T}"/> on purpose: an enumerator that is never disposed would freeze a filter.
/// </remarks>
public sealed class ConcurrencyList<T>(IConcurrencyListListener? listener = null, IEqualityComparer<T>? comparer = null)
{
    private const int InitialCapacity = 8;
    private const int SpareSlots = 2;

    private readonly IConcurrencyListListener? listener = listener;
    private readonly IEqualityComparer<T> comparer = comparer ?? EqualityComparer<T>.Default;
    private T[] data = new T[InitialCapacity];

    public int Count { get; private set; }

    /// <summary>Any slot of the storage; those from <see cref="Count"/> on hold the default value.</summary>
    public T this[int index]
    {
        get => data[Checked(index, data.Length)];
        set => data[Checked(index, data.Length)] = value;
    }

    public void Add(T item) => Insert(Count, item);

    public void Insert(int index, T item)
    {
        Checked(index, Count + 1);
        if (Count + SpareSlots >= data.Length)
            Array.Resize(ref data, data.Length * 2);

        Array.Copy(data, index, data, index + 1, Count - index);
        data[index] = item;
        Count++;
    }

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    public void RemoveAt(int index)
    {
        Checked(index, Count);
        // Taking one spare slot along resets the slot that is vacated.
        Array.Copy(data, index + 1, data, index, Count - index);
        Count--;
    }

    public void Clear()
    {
        Array.Clear(data, 0, Count);
        Count = 0;
    }

    public bool Contains(T item) => IndexOf(item) >= 0;

    public int IndexOf(T item)
    {
        for (var i = 0; i < Count; i++)
        {
            if (comparer.Equals(data[i], item))
                return i;
        }
        return -1;
    }

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(data, 0, array, arrayIndex, Count);

    public T[] ToArray() => data[..Count];

    /// <summary>The storage itself, with the items in its first <see cref="Count"/> slots. Growth replaces it.</summary>
    public T[] DirectAccess() => data;

    public bool Any(Func<T, bool> predicate)
    {
        for (var i = 0; i < Count; i++)
        {
            if (data[i] is { } item && predicate(item))
                return true;
        }
        return false;
    }

    public T? FirstOrDefault() => data[0];

    public T? FirstOrDefault(Func<T, bool> predicate)
    {
        for (var i = 0; i < Count; i++)
        {
            if (predicate(data[i]))
                return data[i];
        }
        return default;
    }

    public T? LastOrDefault() => Count == 0 ? default : data[Count - 1];

    public T? LastOrDefault(Func<T, bool> predicate)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            if (predicate(data[i]))
                return data[i];
        }
        return default;
    }

    public Enumerator GetEnumerator()
    {
        listener?.OnEnumerationStarted();
        return new Enumerator(this);
    }

    private static int Checked(int index, int limit) =>
        (uint)index < (uint)limit ? index : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>One walk, by position. Only <see cref="Dispose"/> reports its end.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly ConcurrencyList<T> list;
        private int index;
        private bool isDisposed;

        internal Enumerator(ConcurrencyList<T> list) => this.list = list;

        public T Current { get; private set; } = default!;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            if (index >= list.Count)
            {
                index = list.Count + 1;
                Current = default!;
                return false;
            }

            Current = list.data[index++];
            return true;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Dispose()
        {
            if (isDisposed)
                return;

            isDisposed = true;
            list.listener?.OnEnumerationEnded();
        }
    }
}
