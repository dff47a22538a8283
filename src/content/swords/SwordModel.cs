using Quenmar.Content.Kit;
using Quenmar.Game.SwordLook;

namespace Quenmar.Content.Swords;

/// <summary>A sword model in the making: what a recipe hangs its parts, rig and effects on.</summary>
/// <remarks>
/// +y runs from grip to tip, x is width, and -z is the struck and decorated face. The hand closes round the origin
/// and the guard sits near y 0.3. Play scales models by 0.5. Colliders and picking come from the boxes of the solid
/// parts, so a wide guard and a slim blade belong in separate parts.
/// </remarks>
sealed class SwordModel
{
    public const string ContactName = "Contact";

    readonly EvolutionCatalogue.Entry entry;

    SwordModel(EvolutionCatalogue.Entry entry)
    {
        this.entry = entry;
        Root = Node.Template(entry.displayName);
        Visual = Root.Child(KarvoWeaponGeometry.VisualName);
        Body = Visual.Child("Body");
        Effects = Visual.Child("Effects");
        Effects.Add<KarvoWeaponEffect>();
        Contact = Root.Child(ContactName);
    }

    public Node Root { get; }
    public Node Visual { get; }

    /// <summary>Holds what is solid.</summary>
    public Node Body { get; }

    /// <summary>Holds what only glows or floats.</summary>
    public Node Effects { get; }

    /// <summary>Where the hammer lands; see <see cref="StrikeAt"/>.</summary>
    public Node Contact { get; }

    public int Grade => entry.grade;
    public Box Bounds => KarvoWeaponGeometry.BoundsIn(Root);

    public static Node Build(EvolutionCatalogue.Entry entry, Action<SwordModel> recipe)
    {
        var model = new SwordModel(entry);
        recipe(model);
        model.Finish();
        return model.Root;
    }

    /// <summary>
    /// A recipe at a smaller scale, for a sword so wide that it would hide the board behind the anvil.
    /// </summary>
    public static Action<SwordModel> Scaled(Action<SwordModel> recipe, float scale) => sword =>
    {
        recipe(sword);
        sword.Body.LocalScale = sword.Effects.LocalScale = new Vector3(scale);
    };

    /// <summary>Adds a solid part, which pivots about the place that it stands at.</summary>
    public Node Solid(string name, Shape shape, Vector3 at = default) => Body.Part(name, shape, at: at);

    /// <summary>Adds a part that neither collides nor casts a shadow.</summary>
    public Node Effect(string name, Shape shape, Vector3 at = default)
    {
        var part = Effects.Part(name, shape, at: at);
        part.AllInChildren<MeshVisual>().ForEach(visual => visual.CastsShadows = false);
        return part;
    }

    /// <summary>
    /// Puts the hammer's contact on the face of the solid parts made so far. Without this call it lies on the middle
    /// line, at a height that suits the anvil.
    /// </summary>
    public void StrikeAt(float x, float y)
    {
        var (part, z) = KarvoWeaponGeometry.SolidParts(Root)
            .Select(part => (part.Node, Z: FrontAt(part, new Vector2(x, y))))
            .MinBy(hit => hit.Z);
        if (float.IsInfinity(z))
            throw new InvalidOperationException($"Sword {entry.id} has nothing to strike at ({x}, {y}).");
        Contact.SetParent(part);
        Contact.Position = new Vector3(x, y, z);
    }

    /// <summary>Specks that drift up from all along the sword.</summary>
    public ParticleEmitter Motes(Color color, float rate = 8, float size = 0.03f)
    {
        var motes = Emitter("Motes", color, size);
        motes.Rate = rate;
        motes.MaxParticles = 40;
        motes.Lifetime = (1, 2);
        motes.Drift = new Vector3(0, 0.07f, 0);
        motes.Noise = new ParticleNoise(0.06f, 1.5f, 0.4f);
        return motes;
    }

    /// <summary>Specks thrown off the sword each time it is played.</summary>
    public ParticleEmitter Burst(Color color, int count = 24, float size = 0.03f)
    {
        var burst = Emitter("Burst", color, size);
        (burst.PlayOnEnable, burst.Looping, burst.Duration) = (false, false, 0.1f);
        burst.Bursts = [new ParticleBurst(0, count)];
        burst.MaxParticles = 2 * count;
        burst.Shape = EmitterShape.Sphere(0.3f);
        burst.Lifetime = (0.4f, 0.9f);
        burst.StartSpeed = (0.5f, 1.4f);
        burst.Drag = 2.5f;
        return burst;
    }

    /// <summary>Glowing lines whose points and widths a rig will write.</summary>
    public List<LineVisual> Lines(int count, Color color, int points = 0) =>
    [
        .. Enumerable.Range(0, count).Select(i => Effects.Child($"Line {i}").Add(new LineVisual
        {
            Material = Sparkle.Glow(color),
            Points = new Vector3[points],
            ColorAlong = ColorRamp.Fade((0, 0), (0.15f, 1), (0.85f, 1), (1, 0)),
        })),
    ];

    /// <summary>The visuals made so far that glow by themselves.</summary>
    public List<Visual> Glowing() =>
        Root.AllInChildren<MeshVisual>()
            .FindAll(v => v.Material!.HasKeyword(Material.EmissionKeyword) && v.Material.Name != "Gem")
            .ConvertAll(visual => (Visual)visual);

    /// <summary>The visuals made so far that are drawn with a shader.</summary>
    public List<Visual> DrawnWith(string shader) =>
        [.. Root.AllInChildren<MeshVisual>().Where(visual => visual.Material!.Shader.Name == shader)];

    /// <summary>
    /// Adds the usual rig, driving all that glows. Call it when the parts are made, and fill its lists.
    /// </summary>
    public EvolutionRig Rig() => Root.Add(new EvolutionRig
    {
        id = entry.id,
        grade = entry.grade,
        family = entry.family,
        displayName = entry.displayName,
        emissive = Glowing(),
        bladeTop = Bounds.Max.Y,
    });

    public RunebladeRig RuneRig()
    {
        Root.Add<ClipPlayer>();
        return Root.Add(
            new RunebladeRig { grade = entry.grade, displayName = entry.displayName, emissiveRenderers = Glowing() });
    }

    public WorldTreeRig TreeRig() => Root.Add(new WorldTreeRig
    {
        grade = entry.grade,
        displayName = entry.displayName,
        contact = Contact,
        height = Bounds.Max.Y,
        surfaces = DrawnWith(SwordShaders.LivingSurface),
    });

    /// <param name="clip">Its paths begin under "Visual", as in "Body/Bell".</param>
    public FuneraryRig FuneraryRig(Clip clip)
    {
        Visual.Add<ClipPlayer>();
        return Root.Add(
            new FuneraryRig { grade = entry.grade, displayName = entry.displayName, visual = Visual, clip = clip });
    }

    /// <summary>The lowest z of a part's triangles at a point of the face; infinite when it has none there.</summary>
    static float FrontAt(MeshVisual part, Vector2 point)
    {
        float front = float.PositiveInfinity;
        var triangles = part.Mesh!.Triangles();
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (Corner(triangles[i]), Corner(triangles[i + 1]), Corner(triangles[i + 2]));
            var weights = new Vector3(Area(b, c), Area(c, a), Area(a, b));
            weights /= Vector3.Sum(weights);
            if (Vector3.GreaterThanOrEqualAll(weights, new Vector3(-1e-4f)))
                front = MathF.Min(front, Vector3.Dot(weights, new Vector3(a.Z, b.Z, c.Z)));
        }
        return front;

        Vector3 Corner(int index) => part.Node.ToWorld(part.Mesh.Positions[index]);
        float Area(Vector3 p, Vector3 q) => (p.X - point.X) * (q.Y - point.Y) - (p.Y - point.Y) * (q.X - point.X);
    }

    ParticleEmitter Emitter(string name, Color color, float size)
    {
        var bounds = Bounds;
        return Effects.Child(name, bounds.Center).Add(new ParticleEmitter
        {
            Material = Sparkle.Glow(color),
            Seed = entry.id,
            Shape = EmitterShape.Box(bounds.Size * 0.8f),
            StartSize = (0.4f * size, size),
            ColorOverLife = ColorRamp.Fade((0, 0), (0.15f, 1), (1, 0)),
        });
    }

    void Finish()
    {
        const float UsualStrikeHeight = 0.95f;
        if (Contact.Parent == Root)
            StrikeAt(0, UsualStrikeHeight);
        if (Root.Get<RunebladeRig>() is not null)
            Root.Add(new RunebladeGameMount { contactInModel = Contact.Position });
        else if (Root.Get<EvolutionRig>() is not null || Root.Get<FuneraryRig>() is not null)
            Root.Add(new EvolutionGameMount { contactInModel = Contact.Position, contactAnchor = Contact });
    }
}
