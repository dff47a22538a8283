namespace Quenmar.Game.Room;

/// <summary>Keeps a value that is shown every frame until what it was made from changes.</summary>
struct Memo<TKey, TValue>
{
    public TValue Value;

    TKey key;
    bool filled;

    /// <summary>True once for each new key; the caller then sets <see cref="Value"/>.</summary>
    public bool IsStale(TKey current)
    {
        if (filled && EqualityComparer<TKey>.Default.Equals(key, current))
            return false;
        key = current;
        filled = true;
        return true;
    }
}
