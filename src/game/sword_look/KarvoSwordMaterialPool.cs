/*
 * Shares finished material copies by counting users for each pair of source and tree flag. Acquire
 * makes the copy at the first request and raises the count; Release lowers it and destroys the
 * copy with the last user. Each Acquire needs one Release with the same source and flag.
 */
namespace Quenmar.Game.SwordLook;

/// <summary>One finished copy of each model material, shared by all swords and destroyed with its last user.</summary>
public static class KarvoSwordMaterialPool
{
    static readonly Dictionary<(Material Source, bool Tree), (Material Copy, int Users)> entries = [];

    public static int LiveMaterialCount => entries.Count;

    public static Material Acquire(Material source, bool tree)
    {
        var (copy, users) = entries.TryGetValue((source, tree), out var entry) ? entry : (Create(source, tree), 0);
        entries[(source, tree)] = (copy, users + 1);
        return copy;
    }

    public static void Release(Material source, bool tree)
    {
        if (!entries.Remove((source, tree), out var entry))
            return;
        if (entry.Users > 1)
            entries[(source, tree)] = (entry.Copy, entry.Users - 1);
        else
            entry.Copy.Destroy();
    }

    public static Material Create(Material source, bool tree)
    {
        var copy = source.Copy();
        if (!tree && source.Shader.Name is not (SwordShaders.CitadelSurface or SwordShaders.SeafoodSurface))
        {
            // Emission is switched on for every copy below, so a source that did not use it gets
            // black first and does not start to glow.
            if (!source.HasKeyword(Material.EmissionKeyword))
                copy.SetColor(SwordShaders.EmissionColor, Color.Black);
            KarvoMetalFinish.Configure(copy);
        }
        copy.EnableKeyword(Material.EmissionKeyword);
        return copy;
    }
}
