namespace Letterfall.Game.Framework;

/// <summary>A ring of fixed capacity, <paramref name="caption"/>, that takes and gives items at both ends.</summary>
public sealed class SmartQueue<T>(int caption)
{
    private readonly T[] array = new T[caption];
    private int head;
    private int tail;
    private int size;

    public int Count => size;

    /// <summary>Adds at the back. A full queue logs an error and drops the item.</summary>
    public void Enqueue(T item)
    {
        if (size == caption)
        {
            Log.Error("Out of range.");
            return;
        }

        array[tail] = item;
        tail = Wrap(tail + 1);
        size++;
    }

    /// <summary>Adds at the front.</summary>
    /// <exception cref="IndexOutOfRangeException">The queue is full.</exception>
    public void Push(T item)
    {
        head = size < caption ? Wrap(head - 1) : throw new IndexOutOfRangeException();
        array[head] = item;
        size++;
    }

    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public T Peek() => size > 0 ? array[head] : throw new InvalidOperationException("Not value in smart queue.");

    /// <summary>Takes from the front.</summary>
    /// <exception cref="InvalidOperationException">The queue is empty.</exception>
    public T Dequeue()
    {
        var item = Peek();
        array[head] = default!;
        head = Wrap(head + 1);
        size--;
        return item;
    }

    /// <summary>Takes from the back.</summary>
    /// <exception cref="IndexOutOfRangeException">The queue is empty.</exception>
    public T Pop()
    {
        tail = size > 0 ? Wrap(tail - 1) : throw new IndexOutOfRangeException();
        var item = array[tail];
        array[tail] = default!;
        size--;
        return item;
    }

    /// <summary>Inserts so many places behind the front, or at the back when there are fewer. A full queue ignores it.</summary>
    public void InsertBehindHead(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (size == caption)
        {
            return;
        }

        Enqueue(item);
        for (var place = size - 1; place > index; place--)
        {
            var (slot, before) = (Wrap(head + place), Wrap(head + place - 1));
            (array[slot], array[before]) = (array[before], array[slot]);
        }
    }

    public void Clear()
    {
        Array.Clear(array);
        head = tail = size = 0;
    }

    public IEnumerator<T> GetAscendingEnumerator() => Walk(head, step: 1, size);

    public IEnumerator<T> GetDecendingEnumerator() => Walk(tail - 1, step: -1, size);

    private IEnumerator<T> Walk(int from, int step, int count)
    {
        for (var i = 0; i < count; i++)
        {
            yield return array[Wrap(from + i * step)];
        }
    }

    private int Wrap(int index) => (index + caption) % caption;
}
