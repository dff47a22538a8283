using System.Runtime.InteropServices;

namespace Quenmar.Engine.Graphics;

/// <summary>A corner of an overlay quad; the colour is packed by <see cref="Color.Pack"/>.</summary>
public readonly record struct OverlayVertex(Vector2 Position, Vector2 Uv, uint Color)
{
    public OverlayVertex(Vector2 position, Vector2 uv, Color color) : this(position, uv, color.Pack())
    {
    }
}

/// <summary>A run of quads that share a texture and a clip.</summary>
public record struct OverlayBatch(Texture Texture, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>
/// This frame's flat quads, in screen pixels from the top left. They are drawn in order over the finished 3D picture.
/// </summary>
public static class Overlay
{
    static readonly List<OverlayVertex> vertices = [];
    static readonly List<OverlayBatch> batches = [];

    /// <summary>Quads added from now on show only inside this rectangle.</summary>
    public static Rect? Clip { get; set; }

    /// <summary>Four to a quad.</summary>
    public static ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public static ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Adds a whole texture, upright.</summary>
    public static void Add(Rect area, Texture texture, Color color) => Add(area, texture, new Rect(0, 0, 1, 1), color);

    /// <summary>Adds part of a texture, upright; <paramref name="uv"/> is measured from its bottom left.</summary>
    public static void Add(Rect area, Texture texture, Rect uv, Color color)
    {
        uint packed = color.Pack();
        (float right, float bottom) = (area.X + area.Width, area.Y + area.Height);
        (float uRight, float vTop) = (uv.X + uv.Width, uv.Y + uv.Height);
        Add(
            texture,
            new(new(area.X, area.Y), new(uv.X, vTop), packed),
            new(new(right, area.Y), new(uRight, vTop), packed),
            new(new(right, bottom), new(uRight, uv.Y), packed),
            new(new(area.X, bottom), new(uv.X, uv.Y), packed));
    }

    /// <summary>Adds any quad, by its corners in order round it.</summary>
    public static void Add(Texture texture, OverlayVertex a, OverlayVertex b, OverlayVertex c, OverlayVertex d)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != Clip)
            batches.Add(new OverlayBatch(texture, Clip, vertices.Count / 4, 0));
        CollectionsMarshal.AsSpan(batches)[^1].QuadCount++;
        vertices.AddRange(a, b, c, d);
    }

    public static void Clear()
    {
        vertices.Clear();
        batches.Clear();
        Clip = null;
    }
}
