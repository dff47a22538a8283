namespace Quenmar.Desktop.Rendering;

/// <summary>Trades the 3D picture's sharpness for frame rate on a processor that cannot keep up.</summary>
sealed class SoftwareScale
{
    const double SlowSeconds = 1 / 30.0;

    /// <summary>So far under the slow mark that a step up does not cross it.</summary>
    const double FastSeconds = 1 / 45.0;

    const float Step = 0.1f;
    const float Least = 0.6f;

    readonly double[] recent = new double[45];
    int count;

    public float Value { get; private set; } = 1;

    /// <summary>Judges by the median, so that a shader being compiled changes nothing.</summary>
    public void Note(double frameSeconds)
    {
        recent[count++] = frameSeconds;
        if (count < recent.Length)
            return;
        count = 0;
        Array.Sort(recent);
        double median = recent[recent.Length / 2];
        if (median is > SlowSeconds or < FastSeconds)
            Value = Math.Clamp(Value + (median > SlowSeconds ? -Step : Step), Least, 1);
    }
}
