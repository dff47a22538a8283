/*
 * Answers hammer strikes with particles, a lamp flash and, for a great success, a word before the
 * camera. Burst handles the strike itself and RelicBurst adds an elemental ring on top; both work
 * from the room's contact point and share the lamp and its fading pulse. Update runs the flash and
 * the lightning down, and LateUpdate moves the word. Initialize must come first, since it creates
 * the emitters, the lamp and the callout that the rest use.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

/// <summary>The burst where the hammer lands: sparks, embers, a flash, and a word for a great success.</summary>
public sealed class KarvoImpactFeedback : Component
{
    const float FlashDecay = 48;
    const float ArcSeconds = 0.12f;

    static readonly Color EmberColor = new(1, 0.7f, 0.22f);

    readonly Random random = new(6148);
    VelkKarvoRoom room = null!;
    Material sparkMaterial = null!;
    ParticleEmitter hot = null!;
    ParticleEmitter embers = null!;
    ParticleEmitter elemental = null!;
    LineVisual lightning = null!;
    Light contactLight = null!;
    ImpactCallout callout = null!;
    /// <summary>
    /// Seconds the lightning has left; Update shows the line only while this is above zero.
    /// </summary>
    float arcLife;
    /// <summary>
    /// The lamp's true level. Update writes it over the intensity each frame, so a flash has to
    /// raise this and not just the lamp.
    /// </summary>
    float pulse;

    public int LastBurstCount { get; private set; }

    public int LiveParticles => hot.ParticleCount + embers.ParticleCount;

    public void Initialize(VelkKarvoRoom source)
    {
        room = source;
        sparkMaterial = room.strikeSparks.Material!.Copy();
        sparkMaterial.Name = "Karvo spark glow (runtime)";
        // Brighter than white, on a copy of its own so the room's sparks keep their look.
        sparkMaterial.BaseColor = Color.White * 2;

        hot = Create("Hot steel streaks", cap: 256, gravity: 0.7f);
        hot.Stretched = true;
        hot.Trails = new ParticleTrails(Ratio: 0.3f, Lifetime: 0.09f, MinVertexDistance: 0.025f, Width: 0.32f);
        embers = Create("Cooling ember grains", cap: 128, gravity: 0.5f);
        elemental = Create("Relic elemental burst", cap: 96, gravity: 0.12f);
        // Without the hot-metal ramp, the element's own tint shows for the whole life.
        elemental.ColorOverLife = null;
        lightning = CreateLightning();
        contactLight = Node.Child("Karvo contact flash")
            .Add(new Light { Color = new Color(1, 0.47f, 0.1f), Range = 1.7f, Intensity = 0 });
        callout = new ImpactCallout(Node);
    }

    public void Burst(KarvoStrikeResult result)
    {
        bool great = result.outcome == KarvoOutcome.GreatSuccess;
        // The order matters: a great success takes 76 even if the sword is destroyed, and
        // destruction is tested before plain success.
        int streaks = KarvoMobileQuality.EffectCount(
            great ? 76 : result.destroyed ? 36 : result.outcome == KarvoOutcome.Success ? 38 : 24);
        int grains = KarvoMobileQuality.EffectCount(great ? 24 : 10);
        // Counts what was requested after the mobile scaling; an emitter at its cap may hold
        // fewer.
        LastBurstCount = streaks + grains;

        var origin = room.strikeContact.Position + Vector3.UnitY * 0.018f;
        for (int i = 0; i < streaks; i++)
            EmitStreak(origin, great);
        for (int i = 0; i < grains; i++)
            EmitEmber(origin);
        contactLight.Node.Position = origin + Vector3.UnitY * 0.08f;
        // At 48 a second the great flash lasts about 0.17 seconds and the ordinary one about 0.05.
        contactLight.Intensity = pulse = great ? 8 : 2.5f;
        if (great)
            RaiseCallout();
    }

    /// <summary>A ring in the colour of an elemental relic. The flash keeps that colour until the next.</summary>
    public void RelicBurst(string id)
    {
        var element = KarvoReworkRules.Element(id);
        // Iron stands for no elemental effect, so neither the ring nor the lamp is touched.
        if (element == KarvoElement.Iron)
            return;
        var origin = room.strikeContact.Position + Vector3.UnitY * 0.025f;
        var color = KarvoReworkRules.Tint(element) * 1.6f;
        int count = KarvoMobileQuality.EffectCount(20);
        for (int i = 0; i < count; i++)
        {
            // The ring is even: with 20 particles they leave 18 degrees apart.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / count);
            // Water spreads wide and almost flat, while the others stay narrower and rise at
            // random speeds.
            var velocity = element == KarvoElement.Water
                ? new Vector3(1.3f * cos, 0.05f, 0.65f * sin)
                : new Vector3(0.45f * cos, Range(0.25f, 1.1f), 0.65f * sin);
            float size = element == KarvoElement.Earth ? 0.045f : 0.016f;
            elemental.Emit(origin, velocity, size, Range(0.25f, 0.6f), color);
        }

        if (element == KarvoElement.Lightning)
            StrikeArc(origin, color);
        // The larger value wins, so a relic that reacts to a great strike does not dim its flash
        // from 8 to 3.5.
        pulse = MathF.Max(pulse, 3.5f);
        contactLight.Color = color;
    }

    public void Clear()
    {
        hot.Clear();
        embers.Clear();
        elemental.Clear();
        // With no arc life left, the next Update switches the lightning line off.
        arcLife = pulse = contactLight.Intensity = 0;
        callout.Hide();
    }

    protected override void Update()
    {
        contactLight.Intensity = pulse = Maths.MoveTowards(pulse, 0, FlashDecay * Clock.Delta);
        arcLife = MathF.Max(0, arcLife - Clock.Delta);
        lightning.Enabled = arcLife > 0;
    }

    // After the camera has taken this frame's kick, or the word would shake against it.
    protected override void LateUpdate() => callout.Follow(room.view);

    protected override void OnDestroyed() => sparkMaterial.Destroy();

    float Range(float min, float max) => random.Range(min, max);

    /// <summary>
    /// Gravity is also used as the collision damping and as a moment in the fade, so changing it
    /// alters all three. It has to lie between 0 and 1 to fall between the fade's other keys.
    /// </summary>
    ParticleEmitter Create(string name, int cap, float gravity) => Node.Child(name).Add(new ParticleEmitter
    {
        Material = sparkMaterial,
        MaxParticles = cap,
        Gravity = gravity,
        ColorOverLife = new ColorRamp(
            (0, new Color(1, 0.96f, 0.63f)), (0.27f, new Color(1, 0.42f, 0.06f)), (1, new Color(0.6f, 0.08f, 0.005f)))
        {
            // Heavier sparks stay bright longer: at 0.7 they still have nine tenths of their
            // opacity after 70 percent of their life.
            Alpha = Curve.Linear((0, 1), (gravity, 0.9f), (1, 0)),
        },
        SizeOverLife = Curve.Linear((0, 1), (0.6f, 0.65f), (1, 0)),
        Collision = new ParticleCollision(Bounce: 0.25f, Dampen: gravity, LifetimeLoss: 0.25f),
        LengthScale = 1.3f,
        VelocityScale = 0.018f,
        ScreenSize = (0.001f, 0.09f),
    });

    /// <summary>
    /// Seven points, the number StrikeArc's offsets are centred on. The width of 1 leaves the curve
    /// to set the real thickness.
    /// </summary>
    LineVisual CreateLightning() => Node.Child("Lightning afterstrike").Add(new LineVisual
    {
        Material = sparkMaterial,
        Points = new Vector3[7],
        WorldSpace = true,
        Width = 1,
        WidthAlong = Curve.Linear((0, 0.014f), (1, 0.003f)),
        Enabled = false,
    });

    void EmitStreak(Vector3 origin, bool great)
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        float outward = Range(0.9f, great ? 4.8f : 3.3f);
        float upward = Range(0.7f, great ? 3.8f : 2.5f);
        // Depth gets three quarters of the sideways speed, so the spray is an ellipse and not a
        // circle.
        var velocity = new Vector3(outward * cos, upward, 0.75f * outward * sin);
        hot.Emit(origin, velocity, lifetime: Range(0.24f, 0.7f), size: Range(0.008f, 0.021f), color: Color.White);
    }

    void EmitEmber(Vector3 origin)
    {
        var velocity = new Vector3(Range(-0.9f, 0.9f), Range(0.8f, 2.2f), Range(-0.7f, 0.7f));
        embers.Emit(origin, velocity, lifetime: Range(0.55f, 1.2f), size: Range(0.009f, 0.022f), color: EmberColor);
    }

    void StrikeArc(Vector3 origin, Color color)
    {
        for (int i = 0; i < lightning.Points.Length; i++)
        {
            // Alternating heights make the zigzag. Points run from -0.21 to 0.21 across the
            // contact; point 4, for example, lies at 0.07, 0.03 and 0.
            float height = i % 2 == 0 ? 0.03f : 0.13f;
            lightning.Points[i] = origin + new Vector3((i - 3) * 0.07f, height, (i % 3 - 1) * 0.04f);
        }

        lightning.EndColor = color;
        lightning.Enabled = true;
        arcLife = ArcSeconds;
    }

    void RaiseCallout()
    {
        // On the start screen the same effect carries the start label, in the colour of a plain
        // success.
        bool opening = room.StartScreenActive;
        string word = opening ? VelkKarvoRoom.StartLabel : KarvoLocalization.T(TextKeys.GreatCallout);
        var ink = KarvoAnvilDisplay.OutcomeColor(opening ? KarvoOutcome.Success : KarvoOutcome.GreatSuccess);
        callout.Raise(word, ink, room.interfaceFont);
    }
}
