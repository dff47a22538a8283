namespace Quenmar.Game.SwordLook;

/// <summary>
/// A moving part with the local pose that it was built in. Poses are computed from it, so they never drift.
/// </summary>
readonly record struct Resting(Node Node, Vector3 Position, Quaternion Rotation)
{
    public static Resting[] Of(IEnumerable<Node> nodes) =>
        [.. nodes.Select(node => new Resting(node, node.LocalPosition, node.LocalRotation))];

    public void Move(float x, float y, float z) => Node.LocalPosition = Position + new Vector3(x, y, z);

    public void Turn(float x, float y, float z) => Node.LocalRotation = Rotation * Rotations.Euler(x, y, z);
}

/// <summary>What the rigs have in common.</summary>
static class RigParts
{
    /// <summary>The age of a burst that is long over.</summary>
    public const float Calm = 99;

    /// <summary>Rises to 1 in the rise time, decays at the rate, and is 0 from the end on.</summary>
    public static float Impulse(float age, float rise, float decay, float end) => age < end
        ? MathF.Sin(Maths.Clamp01(age / rise) * MathF.PI / 2) * MathF.Exp(-decay * MathF.Max(0, age - rise))
        : 0;

    /// <summary>1 for an even index and -1 for an odd one.</summary>
    public static int Alternate(int index) => index % 2 == 0 ? 1 : -1;

    public static Color[] Emissions(IEnumerable<Visual> visuals) =>
        [.. visuals.Select(visual => visual.Material?.GetColor(SwordShaders.EmissionColor) ?? Color.Black)];

    public static void Glow(List<Visual> visuals, Color[] emissions, float factor)
    {
        for (int i = 0; i < visuals.Count; i++)
            visuals[i].Overrides.SetColor(SwordShaders.EmissionColor, emissions[i] * factor);
    }

    /// <summary>Plays the idle particles, or stops and clears both kinds.</summary>
    public static void SwitchParticles(bool on, ParticleEmitter? idle, ParticleEmitter? burst)
    {
        if (on)
        {
            idle?.Play();
            return;
        }
        idle?.Stop(clear: true);
        burst?.Stop(clear: true);
    }

    /// <summary>The line's points, made as many as asked.</summary>
    public static Vector3[] PointsOf(LineVisual line, int count) =>
        line.Points.Length == count ? line.Points : line.Points = new Vector3[count];
}
