using System.Buffers;

namespace Quenmar.Engine.Scene;

/// <summary>A pooled copy of a list, for walking it while callbacks change it.</summary>
readonly ref struct Snapshot<T>
{
    readonly T[] rented;

    public Snapshot(List<T> list)
    {
        rented = ArrayPool<T>.Shared.Rent(list.Count);
        list.CopyTo(rented);
        Items = rented.AsSpan(0, list.Count);
    }

    public ReadOnlySpan<T> Items { get; }

    public void Dispose() => ArrayPool<T>.Shared.Return(rented, clearArray: true);
}
