/*
 * Replaces each tintable mesh material of a model with a pooled copy, then lays heat, pulse and
 * damage over it as overrides on the visual. Apply and Cover move the model between two states:
 * Cover puts one given material on the surfaces, and the next Apply puts their own copies back.
 * Apply remembers its last inputs, so repeated calls with equal values write only to surfaces that
 * a rig also writes to. Release hands the copies back to the pool.
 */
using static Quenmar.Game.SwordLook.SwordShaders;

namespace Quenmar.Game.SwordLook;

/// <summary>Gives one model its pooled materials, and shows heat, damage and a rig's pulse on them.</summary>
sealed class SurfaceTint
{
    const float DamagedColor = 0.66f;
    const float DamagedEmission = 0.2f;

    readonly Dictionary<Material, Material> litCopies = [];
    readonly List<Surface> surfaces = [];
    readonly bool isTree;
    Binding binding;
    (float Heat, float Pulse, bool Damaged) applied;

    public SurfaceTint(Node model, HashSet<Visual> rigDriven, bool isTree)
    {
        this.isTree = isTree;
        foreach (var visual in model.AllInChildren<MeshVisual>(includeInactive: true))
        {
            if (visual.Material is not { } source || !TakesTint(source.Shader))
                continue;
            // Acquire runs once per distinct source however many visuals share it, which matches
            // the single Release per key.
            if (!litCopies.TryGetValue(source, out var copy))
                litCopies[source] = copy = KarvoSwordMaterialPool.Acquire(source, isTree);
            visual.Material = copy;
            bool driven = rigDriven.Contains(visual);
            surfaces.Add(
                new Surface(visual, copy, driven, Batchable: !driven && source.Shader == Shader.Lit && !isTree));
        }
    }

    enum Binding
    {
        Unknown,
        Own,
        Covered,
    }

    /// <summary>Makes the next pass hand out every material again.</summary>
    public void Rebind() => binding = Binding.Unknown;

    public void Cover(Material material)
    {
        if (binding == Binding.Covered)
            return;
        binding = Binding.Covered;
        foreach (var surface in surfaces)
            surface.Visual.Material = material;
    }

    public void Apply(float heat, float pulse, bool damaged)
    {
        bool rebound = binding != Binding.Own;
        // Rebinding forces a write even when the inputs are equal to the last ones.
        bool changed = rebound || applied != (heat, pulse, damaged);
        (binding, applied) = (Binding.Own, (heat, pulse, damaged));
        foreach (var surface in surfaces)
        {
            if (rebound)
                surface.Visual.Material = surface.Copy;
            if (!changed && !surface.ExternalOverwrite)
                continue;
            // At rest a batchable surface carries no overrides; the others get their resting
            // values written out.
            if (heat == 0 && pulse == 0 && !damaged && surface.Batchable)
                surface.Visual.Overrides.Clear();
            else
                Tint(surface, heat, pulse, damaged);
        }
    }

    public void Release()
    {
        foreach (var source in litCopies.Keys)
            KarvoSwordMaterialPool.Release(source, isTree);
        litCopies.Clear();
    }

    void Tint(Surface surface, float heat, float pulse, bool damaged)
    {
        var overrides = surface.Visual.Overrides;
        if (isTree)
            overrides.SetFloat("_KarvoHeat", 0.5f * heat);
        // Only surfaces metallic enough glow; the rest still take damage and pulse.
        float h = surface.Hot ? heat : 0;
        // Runs from (1, 0.045, 0.006) when cold to (1, 0.32, 0.045) at full heat.
        var glow = new Color(1, 0.045f + 0.275f * h, 0.006f + 0.039f * h);
        overrides.SetColor(BaseColor, Color.Lerp(surface.Color * (damaged ? DamagedColor : 1), glow, h * 0.32f));
        overrides.SetColor(EmissionColor,
            surface.Emission * (1 + pulse) * (damaged ? DamagedEmission : 1) + glow * 2.6f * h);
    }

    /// <param name="ExternalOverwrite">A rig rewrites its emission, so it is tinted in every pass.</param>
    /// <param name="Batchable">Nothing else writes to its overrides, so they can be dropped at rest.</param>
    sealed record Surface(MeshVisual Visual, Material Copy, bool ExternalOverwrite, bool Batchable)
    {
        /// <summary>
        /// Read once from the copy, so each tint starts from the resting colour and never
        /// compounds.
        /// </summary>
        public Color Color { get; } = Copy.BaseColor;
        public Color Emission { get; } = Copy.GetColor(EmissionColor);
        public bool Hot { get; } = Copy.Metallic >= KarvoMetalFinish.LeastMetallic;
    }
}
