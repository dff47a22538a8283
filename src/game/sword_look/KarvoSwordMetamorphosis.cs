/*
 * Plays a short cross-fade between two models with temporary shell copies of their meshes.
 * CaptureOld must run while the old model still exists, and Reveal once the new one is in place
 * and coloured. LateUpdate moves the fade along until time runs out, the sword breaks or the
 * rainbow appears; Clear then removes the shells and restores the real visuals. Shells hang under
 * this component's node, not under the models, so the old ones outlive their source.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Dissolves a sword's old model while the new one forms, both drawn as shells with a bright rim.</summary>
public sealed class KarvoSwordMetamorphosis : Component
{
    public const float Duration = 0.62f;
    const float EffectsArrive = 0.38f;

    readonly List<Shell> oldShapes = [];
    readonly List<Shell> newShapes = [];
    HiddenVisuals? hidden;
    HiddenVisuals? arrivingEffects;
    VelkSword? sword;
    Shader? shader;
    float began;

    public bool Playing { get; private set; }

    /// <summary>Takes the shape of a model that is about to be destroyed.</summary>
    public void CaptureOld(Node? model)
    {
        // Ends a fade still running, so that a quick second swap leaves no shells behind.
        Clear();
        sword = Node.Get<VelkSword>();
        shader = Shader.Find(SwordShaders.Metamorphosis);
        if (shader is not null && model is not null)
            oldShapes.AddRange(MeshesOf(model).Select(source => MakeShell("Previous steel silhouette", source)));
    }

    public void Reveal(Node model)
    {
        // Without the shader or any old meshes there is nothing to fade from, and the new model
        // simply shows at once.
        if (oldShapes.Count == 0)
            return;
        // Shells are made before anything is hidden, since MeshesOf passes only enabled visuals.
        newShapes.AddRange(MeshesOf(model).Select(source => MakeShell("Forming steel", source)));
        hidden = new HiddenVisuals(MeshesOf(model));
        arrivingEffects = new HiddenVisuals(model.AllInChildren<Visual>().Where(visual => visual is not MeshVisual));
        (Playing, began) = (true, Clock.Time);
        Pose(0);
    }

    protected override void LateUpdate()
    {
        if (!Playing)
            return;
        // A missing sword or evolution fails the pattern too and ends the fade.
        if (sword is { broken: false, Evolution.RainbowVisible: false } && Clock.Time - began < Duration)
            Pose(Clock.Time - began);
        else
            Clear();
    }

    protected override void OnDisabled() => Clear();

    static IEnumerable<MeshVisual> MeshesOf(Node model) => model.AllInChildren<MeshVisual>().Where(visual =>
        visual is { Enabled: true, Mesh: not null }
            && !visual.Node.Name.StartsWith("Outline", StringComparison.Ordinal));

    static void Set(Shell shell, float reveal, float glow)
    {
        foreach (var material in shell.Visual.Materials)
        {
            material.SetFloat("_Reveal", reveal);
            material.SetFloat("_Glow", glow);
        }
    }

    Shell MakeShell(string name, MeshVisual source)
    {
        var shell = new Shell(source.Node, new Node(name, Node) { Layer = source.Node.Layer }.Add(new MeshVisual
        {
            Mesh = source.Mesh,
            Materials = Array.ConvertAll(source.Materials, material => ShellMaterial(material, source.Overrides)),
            CastsShadows = false,
        }));
        Follow(shell);
        return shell;
    }

    Material ShellMaterial(Material source, Overrides overrides)
    {
        // Each shell gets materials of its own, so the fade does not write to the model's and
        // Clear can destroy them.
        var material = new Material(shader!)
        {
            Metallic = source.Metallic,
            Smoothness = source.Smoothness,
            BaseMap = source.BaseMap,
        };
        // An override on the visual beats the material's colour, so that the shell matches what
        // was on screen.
        foreach (string name in (ReadOnlySpan<string>)[SwordShaders.BaseColor, SwordShaders.EmissionColor])
            material.SetColor(name, overrides.Has(name) ? overrides.GetColor(name) : source.GetColor(name));
        material.EnableKeyword(Material.EmissionKeyword);
        return material;
    }

    void Follow(Shell shell)
    {
        if (!shell.Source.IsAlive())
            return;
        shell.Visual.Node.SetPose(shell.Source.Position, shell.Source.Rotation);
        // The shell is a child of this node, so the node's own scale is divided out.
        shell.Visual.Node.LocalScale = shell.Source.WorldScale / Node.WorldScale;
    }

    /// <summary>
    /// The old shapes dissolve from 0 to 0.34 seconds, the new ones form from 0.16 to 0.48, and the
    /// glow fades from 0.28 to 0.62, which is the Duration. Only new shells follow their sources,
    /// as the old sources are gone.
    /// </summary>
    void Pose(float age)
    {
        float glow = 4.5f * (1 - Ease.Smooth((age - 0.28f) / 0.34f));
        foreach (var shell in oldShapes)
            Set(shell, 1 - Ease.Smooth(age / 0.34f), glow);
        foreach (var shell in newShapes)
        {
            Follow(shell);
            Set(shell, Ease.Smooth((age - 0.16f) / 0.32f), glow);
        }
        arrivingEffects?.Show(age >= EffectsArrive);
    }

    void Clear()
    {
        hidden?.Restore();
        arrivingEffects?.Restore();
        foreach (var shell in oldShapes.Concat(newShapes))
        {
            shell.Visual.Node.Destroy();
            Array.ForEach(shell.Visual.Materials, material => material.Destroy());
        }
        oldShapes.Clear();
        newShapes.Clear();
        (hidden, arrivingEffects, Playing) = (null, null, false);
    }

    sealed record Shell(Node Source, MeshVisual Visual);
}
