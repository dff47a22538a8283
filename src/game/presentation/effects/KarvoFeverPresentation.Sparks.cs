/*
 * Builds and drives the frenzy's particles and the ribbons that wind round the sword. A steady
 * stream and sudden bursts share one emitting method, while the ribbons are recomputed point by
 * point in world space. All of it reads the age, amount and impact kept by the frenzy's clock, and
 * needs a tracked sword, so the clock must be refreshed before anything here emits or winds.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

// The rainbow sparks and the three coils round the blade.
public sealed partial class KarvoFeverPresentation
{
    const int CoilPoints = 49;
    const float StreamRate = 150;
    const int MostPerFrame = 35;

    /// <summary>
    /// The fixed seed gives the same sequence of draws in each instance.
    /// </summary>
    readonly Random random = new(91538);
    readonly LineVisual[] coils = new LineVisual[3];
    Material particles = null!;
    ParticleEmitter sparks = null!;
    ParticleEmitter motes = null!;
    /// <summary>
    /// The fraction of a particle still owed. At 60 frames a second and full amount 2.5 fall due
    /// each frame, so 2 and 3 are emitted in turn.
    /// </summary>
    float emissionDebt;

    public int LiveParticles => sparks.ParticleCount + motes.ParticleCount;

    /// <summary>A point at a share of the blade's length, on a circle round it.</summary>
    static Vector3 AroundBlade(VelkSword sword, float along, float angle, float radius)
    {
        // An evolved sword shows another model, which supplies its own blade points; otherwise the
        // circle is measured from the bounds of the plain steel.
        if (sword.Evolution is { Active: true, Current: { } model } evolution)
            return model.ToWorld(evolution.BladeLocalPoint(along, angle, radius));
        var steel = sword.steel.LocalBounds;
        var (sin, cos) = MathF.SinCos(angle);
        // The ends are drawn in by 0.08 and 0.04 from the bounds along X, the axis taken as the
        // blade's length.
        float x = Maths.Lerp(steel.Min.X + 0.08f, steel.Max.X - 0.04f, along);
        return sword.steel.Node.ToWorld(new Vector3(x, steel.Center.Y + radius * sin, steel.Center.Z + radius * cos));
    }

    void BuildSparksAndCoils()
    {
        // A copy, so that turning it white leaves the room's own strike sparks as they are. It is
        // destroyed with the component.
        particles = room.strikeSparks.Material!.Copy();
        particles.BaseColor = Color.White;
        sparks = CreateParticles("Fever / prismatic shrapnel", cap: 384, stretched: true);
        motes = CreateParticles("Fever / rising embers", cap: 192, stretched: false);
        for (int i = 0; i < coils.Length; i++)
        {
            coils[i] = Node.Child($"Fever / orbit {i}").Add(
                new LineVisual { Material = particles, Points = new Vector3[CoilPoints], WorldSpace = true });
            coils[i].Enabled = false;
        }
    }

    ParticleEmitter CreateParticles(string label, int cap, bool stretched) => Node.Child(label).Add(new ParticleEmitter
    {
        Material = particles,
        MaxParticles = cap,
        Gravity = 0.15f,
        SizeOverLife = Curve.Linear((0, 1), (1, 0)),
        ColorOverLife = ColorRamp.Fade((0, 1), (0.5f, 1), (1, 0)),
        Stretched = stretched,
        LengthScale = 1.6f,
        VelocityScale = 0.018f,
        ScreenSize = (0, 0.12f),
    });

    void ClearSparks()
    {
        sparks.Clear();
        motes.Clear();
    }

    void Stream()
    {
        if (amount <= 0)
        {
            // At zero amount the living particles vanish at once instead of finishing their lives.
            ClearSparks();
            screenFlash = 0;
            return;
        }

        emissionDebt += StreamRate * amount * Clock.Delta;
        int due = (int)emissionDebt;
        // The whole part is paid off before the cap applies, so a long frame loses its surplus: 75
        // due gives 35 emitted, and the other 40 are not carried over.
        emissionDebt -= due;
        if (due > 0)
            Emit(Math.Min(due, MostPerFrame), burst: false);
    }

    void Emit(int count, bool burst)
    {
        count = KarvoMobileQuality.EffectCount(count);
        var origin = room.strikeContact.Position + Vector3.UnitY * 0.025f;
        // Callers must have a sword tracked by now: Ignite sets it before its burst, and the
        // others check the amount first.
        var alongBlade = tracked!.steel.Node.Right;
        for (int i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(random.Range(0, MathF.Tau));
            float speed = random.Range(0.4f, burst ? 3.6f : 1.2f);
            var position = origin + alongBlade * random.Range(-0.32f, 0.32f);
            var velocity = new Vector3(cos * speed, random.Range(0.35f, burst ? 2.8f : 1.4f), sin * speed);
            float lifetime = random.Range(0.15f, 0.48f);
            // Index 0, 3, 6 and so on go to the embers and the rest to the shrapnel, so a count of
            // 90 here splits into 30 and 60.
            float size = random.Range(0.009f, burst ? 0.026f : 0.017f);
            (i % 3 == 0 ? motes : sparks).Emit(position, velocity, size, lifetime, Rainbow(0.073f * i) * 1.55f);
        }
    }

    void WindCoils()
    {
        for (int i = 0; i < coils.Length; i++)
        {
            var coil = coils[i];
            coil.Enabled = amount > 0;
            coil.Width = amount * (0.007f + 0.01f * impact);
            coil.StartColor = Rainbow(0.25f * i) * 1.6f;
            coil.EndColor = Rainbow(0.25f * i + 0.35f) * 1.6f;
            // The middle coil turns against the outer two, and the 2.1 radians between neighbours
            // keep them from starting together.
            float turn = 2.1f * i + age * (i % 2 == 0 ? 12 : -15);
            for (int point = 0; point < CoilPoints; point++)
            {
                // Dividing by one less than the count puts the last point exactly at the blade's
                // end.
                float along = point / (CoilPoints - 1f);
                float radius = (0.06f + 0.035f * Ease.Arc(along)) * (1 + 0.4f * impact);
                // The angle grows by two full turns from one end of the blade to the other.
                coil.Points[point] = AroundBlade(tracked!, along, turn + 2 * MathF.Tau * along, radius);
            }
        }
    }
}
