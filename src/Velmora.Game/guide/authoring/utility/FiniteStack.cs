namespace Lorvane.Utility;

/// <summary>A stack that drops its bottom item when it fills up, as an undo history does. It enumerates from the bottom.</summary>
public sealed class FiniteStack<T>(int capacity) : IEnumerable<T>
{
    private readonly LinkedList<T> _items = [];

    public event Action<T>? OnRemoveBottomItem;

    public int Count => _items.Count;

    public void Push(T item)
    {
        _items.AddLast(item);
        if (Count == capacity)
        {
            var bottom = _items.First!.Value;
            _items.RemoveFirst();
            OnRemoveBottomItem?.Invoke(bottom);
        }
    }

    public T Peek() => (_items.Last ?? throw new InvalidOperationException("The stack is empty.")).Value;

    public T Pop()
    {
        var top = Peek();
        _items.RemoveLast();
        return top;
    }

    public void Clear() => _items.Clear();

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
