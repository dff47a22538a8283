/*
 * Shows a sword's state on its plain steel while no evolution model is active. Start builds the
 * runes, barbs, fractures and ward once, Update switches and colours them by grade, element,
 * strikes and fever, and LateUpdate exchanges the steel's material for the rainbow. If a model
 * already shows at Start, nothing is built, and Update returns at once because glow is null. The
 * runes and barbs share one glow material, so a single write lights them all.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Dresses the plain steel in runes, barbs and fractures when a sword has no model to show.</summary>
public sealed class KarvoSwordVisual : Component
{
    const int RunesPerFace = 7;
    const int BarbRows = 4;
    static readonly int[] Sides = [-1, 1];
    /// <summary>
    /// The grade at which each barb row appears. It needs an entry for each of the BarbRows, as
    /// Update indexes it by row.
    /// </summary>
    static readonly int[] BarbRowGrades = [3, 6, 10, 15];
    static readonly Color Unlit = new(0.16f, 0.18f, 0.17f);

    readonly List<MeshVisual> runes = [];
    readonly List<Node> evolutions = [];
    VelkSword sword = null!;
    Material? glow;
    Material? dark;
    Material? normalSteel;
    FeverRainbow? rainbow;
    Node? cracks;
    Node? ward;
    bool cracked;
    float struck = -10;
    /// <summary>
    /// Below zero, so that the first Update reads the last outcome even of a sword with no strikes.
    /// </summary>
    int previousStrikes = -1;

    public bool RainbowVisible { get; private set; }

    bool ModelShows => sword.Evolution is { Active: true };

    protected override void Start()
    {
        sword = Node.Get<VelkSword>()!;
        if (ModelShows)
            return;
        normalSteel = sword.steel.Material;
        rainbow = new FeverRainbow();
        glow = new Material(Shader.Lit) { Smoothness = 0.3f, Emission = Color.Black };
        glow.EnableKeyword(Material.EmissionKeyword);
        // Fractures get a separate copy because Shine rewrites glow each frame, while this one
        // keeps its black emission.
        dark = glow.Copy();
        dark.BaseColor = new Color(0.045f, 0.027f, 0.019f);
        BuildOrnaments(sword.steel.Node.Child("Tempered blade / runes & growth"), sword.steel.LocalBounds);
    }

    protected override void Update()
    {
        if (glow is null || ModelShows)
            return;
        NoteStrike();
        float envelope = FeverRainbow.Envelope(sword.effects);
        Shine(glow, envelope);
        // The list holds one face after the other: indices 0 and 7 are the first rune of each face
        // and show from grade 2, while 6 and 13 need grade 14. Any fever shows them all.
        for (int i = 0; i < runes.Count; i++)
            runes[i].Enabled = envelope > 0 || sword.grade >= 2 * (i % RunesPerFace + 1);
        for (int i = 0; i < evolutions.Count; i++)
        {
            // Barbs were added in pairs, so index 5 belongs to row 2 and needs grade 10.
            evolutions[i].SetActive(sword.grade >= BarbRowGrades[i / 2]);
            evolutions[i].LocalScale = BarbScale(sword.element);
        }
        ward?.SetActive(sword.effects.wardArmed);
        cracks?.SetActive(sword.strikes > 0 && cracked);
    }

    protected override void LateUpdate()
    {
        if (ModelShows)
            RainbowVisible = sword.Evolution.RainbowVisible;
        else
            ShowRainbow(!sword.broken && rainbow is not null && rainbow.Refresh(sword.effects));
    }

    /// <summary>
    /// Gives the steel its own material back, since OnDestroyed destroys the rainbow one.
    /// </summary>
    protected override void OnDisabled() => ShowRainbow(false);

    protected override void OnDestroyed()
    {
        glow?.Destroy();
        dark?.Destroy();
        rainbow?.Material?.Destroy();
    }

    static Vector3 BarbScale(KarvoElement element) => element switch
    {
        KarvoElement.Water => new(0.16f, 0.022f, 0.018f),
        KarvoElement.Growth => new(0.12f, 0.035f, 0.018f),
        KarvoElement.Earth => new(0.12f, 0.045f, 0.042f),
        _ => new(0.12f, 0.022f, 0.018f),
    };

    static MeshVisual Piece(Node parent, string name, Vector3 position, Vector3 scale, float roll, Material? material)
    {
        var node = parent.Child(name, position, new Vector3(0, 0, roll));
        node.LocalScale = scale;
        return node.Add(new MeshVisual { Mesh = Primitives.Cube, Material = material });
    }

    void BuildOrnaments(Node ornaments, Box blade)
    {
        // Ornaments are spaced along X from the blade's low end; the seven runes of a face run
        // from 0.24 to 0.87 beyond it.
        var (start, half) = (blade.Min.X, blade.Extents);
        ward = WardMarker.Make("Prepared dragon-scale ward", ornaments, new Vector3(start + 0.08f, 0, 0.09f), 0.65f);
        ward?.LocalAngles = new Vector3(0, 0, 90);
        cracks = ornaments.Child("Impact fractures");
        foreach (int face in Sides)
        {
            for (int i = 0; i < RunesPerFace; i++)
            {
                var at = new Vector3(start + 0.24f + 0.105f * i, 0, (half.Z + 0.002f) * face);
                runes.Add(Piece(ornaments, "Karvoed rune", at, new(0.024f, 0.008f, 0.004f), i % 2 == 0 ? 45 : -45,
                    glow));
            }
            for (int i = 0; i < 4; i++)
            {
                // Centred 0.004 out from the face against the runes' 0.002, so that fractures
                // stand in front of them.
                var at = new Vector3(blade.Center.X + 0.016f * i, (i - 1.5f) * 0.022f, (half.Z + 0.004f) * face);
                Piece(cracks, "Hairline fracture", at, new(0.045f, 0.004f, 0.002f), i % 2 == 0 ? 38 : -38, dark);
            }
        }
        for (int row = 0; row < BarbRows; row++)
        {
            foreach (int side in Sides)
            {
                var at = new Vector3(start + 0.18f + 0.16f * row, 0.75f * half.Y * side, 0);
                var scale = BarbScale(sword.element);
                evolutions.Add(Piece(ornaments, "Evolved steel barb", at, scale, side * (30 + 8 * row), glow).Node);
            }
        }
    }

    void NoteStrike()
    {
        if (sword.strikes == previousStrikes)
            return;
        (previousStrikes, struck) = (sword.strikes, Clock.Time);
        // Outcomes other than these three leave the fractures as they were.
        cracked = sword.lastOutcome switch
        {
            KarvoOutcome.Success or KarvoOutcome.GreatSuccess => false,
            KarvoOutcome.Damage => true,
            _ => cracked,
        };
    }

    void Shine(Material material, float envelope)
    {
        var color = envelope > 0
            ? KarvoReworkRules.FeverColor(KarvoReworkRules.FeverAge(sword.effects, Clock.Time))
            : KarvoReworkRules.Tint(sword.element);
        // Jumps to 7 or 2 at a strike and then dies away: 7 becomes about 2.6 after 0.1 seconds
        // and 0.05 after 0.5.
        float flash = (sword.lastOutcome == KarvoOutcome.GreatSuccess ? 7 : 2) * MathF.Exp(10 * (struck - Clock.Time));
        material.BaseColor = Color.Lerp(Unlit, color, 0.32f);
        material.SetColor(SwordShaders.EmissionColor, color * (sword.heated ? 4 * envelope + flash + 0.2f : 0));
    }

    void ShowRainbow(bool shown)
    {
        // Writes the steel only on a change. When Start built nothing, normalSteel is null and the
        // steel is left alone.
        if (shown != RainbowVisible && normalSteel is not null)
            sword.steel.Material = shown ? rainbow!.Material : normalSteel;
        RainbowVisible = shown;
    }
}
