namespace Letterfall.Game.Framework;

/// <summary>A first-in-first-out ring that doubles when it is full.</summary>
public sealed class CircularQueue<T>(int capacity)
{
    private T?[] array = new T?[capacity];
    private int head;
    private int tail;

    public int Count { get; private set; }

    public int Capacity => array.Length;

    public void Enqueue(T item)
    {
        if (Count == Capacity)
        {
            Grow();
        }

        array[tail] = item;
        tail = (tail + 1) % Capacity;
        Count++;
    }

    /// <summary>The oldest item; the type's default, with a log line, when there is none.</summary>
    public T? Dequeue()
    {
        if (Count == 0)
        {
            Log.Error("Circular queue is empty!");
            return default;
        }

        var item = array[head];
        array[head] = default;
        head = (head + 1) % Capacity;
        Count--;
        return item;
    }

    public void Clear()
    {
        Array.Clear(array);
        Count = head = tail = 0;
    }

    /// <summary>Every slot in storage order, the empty ones too.</summary>
    public override string ToString() => "<" + string.Concat(array.Select(slot => CommonMethod.GetText("{0},", slot)));

    private void Grow()
    {
        array = [.. array.AsSpan(head), .. array.AsSpan(0, head), .. new T?[Math.Max(Capacity, 1)]];
        (head, tail) = (0, Count);
    }
}
