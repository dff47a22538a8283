using System.Runtime.InteropServices;

namespace Quenmar.Engine.Graphics;

/// <summary>
/// The items that a viewpoint sees, by queue: solid ones from near to far so that hidden pixels are never shaded, and
/// blended ones from far to near.
/// </summary>
public sealed class DrawOrder
{
    readonly List<Key> keys = [];

    public int Count => keys.Count;

    /// <summary>The index of the item that is drawn at this place in the order.</summary>
    public int this[int place] => keys[place].Index;

    public void Sort(ReadOnlySpan<DrawItem> items, in Viewpoint view)
    {
        var frustum = new Frustum(view);
        keys.Clear();
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            if (!frustum.Touches(item.Bounds))
                continue;
            float distance = Vector3.Distance(item.Bounds.Center, view.Position);

            // Walls and floors have their centres near the eye but lie behind everything: size counts as distance.
            float depth = item.Material.IsOpaque ? distance + item.Bounds.Extents.Length() : -distance;
            keys.Add(new Key(item.Material.Queue, item.SortingOrder, depth, i));
        }
        CollectionsMarshal.AsSpan(keys).Sort();
    }

    readonly record struct Key(int Queue, int Order, float Depth, int Index) : IComparable<Key>
    {
        public int CompareTo(Key other) =>
            (Queue, Order, Depth, Index).CompareTo((other.Queue, other.Order, other.Depth, other.Index));
    }
}
