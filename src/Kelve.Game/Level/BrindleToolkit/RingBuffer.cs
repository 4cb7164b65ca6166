namespace BrindleToolkit;

/// <summary>A list of fixed capacity, oldest first, in which a new item pushes out the oldest when it is full.</summary>
public sealed class RingBuffer<T>(int capacity)
{
    readonly T[] items = new T[capacity];
    int oldest;

    public int Count { get; private set; }

    public ref T this[int index] => ref items[(oldest + index) % items.Length];

    public void Add(T item)
    {
        if (Count < items.Length)
            Count++;
        else
            oldest = (oldest + 1) % items.Length;
        this[Count - 1] = item;
    }

    public void Clear() => Count = 0;
}
