namespace Orvane.Engine.Physics2D;

/// <summary>Something that knows its own slot in a <see cref="MemberList{T}"/> (-1 when out).</summary>
internal interface IWorldMember
{
    int WorldIndex { get; set; }
}

/// <summary>An unordered list with O(1) add and remove: the last member takes the removed one's slot.</summary>
internal sealed class MemberList<T> where T : class, IWorldMember
{
    readonly List<T> _items = [];

    public int Count => _items.Count;
    public T this[int i] => _items[i];

    public void Add(T item)
    {
        if (item.WorldIndex >= 0) return;
        item.WorldIndex = _items.Count;
        _items.Add(item);
    }

    public void Remove(T item)
    {
        var i = item.WorldIndex;
        if (i < 0) return;
        var last = _items[^1];
        _items[i] = last;
        last.WorldIndex = i;
        _items.RemoveAt(_items.Count - 1);
        item.WorldIndex = -1;
    }
}
