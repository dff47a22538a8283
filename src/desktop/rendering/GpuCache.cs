/*
 * Creates a copy on first lookup and holds it in two places: a weak table for finding it by owner,
 * and a list for walking and freeing them. Neither keeps the owner alive.
 */
using System.Runtime.CompilerServices;

namespace Quenmar.Desktop.Rendering;

/// <summary>The GPU's copies of things. Each is freed once its owner is destroyed or collected.</summary>
sealed class GpuCache<TOwner, TCopy>(Func<TOwner, TCopy> create) : IDisposable
    where TOwner : class, IMortal
    where TCopy : class, IDisposable
{
    readonly ConditionalWeakTable<TOwner, TCopy> copies = [];
    readonly List<(WeakReference<TOwner> Owner, TCopy Copy)> live = [];

    public int Count => live.Count;

    public TCopy this[TOwner owner] => copies.TryGetValue(owner, out TCopy? copy) ? copy : Add(owner);

    public void FreeOrphans()
    {
        // Runs backwards because RemoveAt shifts the later entries down.
        for (int i = live.Count - 1; i >= 0; i--)
        {
            if (live[i].Owner.TryGetTarget(out TOwner? owner) && !owner.IsDestroyed)
                continue;
            // A destroyed owner may still be referenced, and a later lookup must not return its
            // disposed copy.
            if (owner is not null)
                copies.Remove(owner);
            live[i].Copy.Dispose();
            live.RemoveAt(i);
        }
    }

    public void Dispose() => live.ForEach(entry => entry.Copy.Dispose());

    TCopy Add(TOwner owner)
    {
        TCopy copy = create(owner);
        copies.Add(owner, copy);
        live.Add((new WeakReference<TOwner>(owner), copy));
        return copy;
    }
}
