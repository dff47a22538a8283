namespace Quenmar.Engine.Graphics;

/// <summary>Offsets for every vertex of a mesh, applied in full at <see cref="FullWeight"/>.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[]? NormalDeltas)
{
    public const float FullWeight = 100;

    internal void AddTo(Span<Vector3> positions, Span<Vector3> normals, float weight)
    {
        float amount = weight / FullWeight;
        for (int i = 0; i < positions.Length; i++)
            positions[i] += PositionDeltas[i] * amount;
        if (NormalDeltas is null)
            return;
        for (int i = 0; i < normals.Length; i++)
            normals[i] += NormalDeltas[i] * amount;
    }
}
