namespace Quenmar.Game.Room;

/// <summary>A clock turns backward over the anvil while a broken sword's steel flies together again.</summary>
static class RewindEffect
{
    const float Seconds = 0.55f;
    const float ClockHeight = 0.3f;
    const float ClockScale = 0.6f;
    const float DialHeight = 0.075f;
    const float ClockDegreesPerSecond = -380;
    const int PieceCount = 9;
    const float PieceArc = 0.12f;

    static readonly Vector3 PieceSize = new(0.065f, 0.012f, 0.035f);

    /// <summary>Burnt steel is nearly black, and would be lost against the wall.</summary>
    static readonly Color PieceGlow = new(1.5f, 0.75f, 0.3f);

    public static IEnumerator Play(Vector3 anvil, Quaternion facing, VelkSword sword)
    {
        var stage = new Node("Rewind") { Position = anvil };
        var clock = MakeClock(stage);
        Node[] pieces = sword.broken ? MakePieces(stage, sword.steel.Material!) : [];
        yield return Tween.Over(Seconds, t =>
        {
            clock.Rotation = facing * Rotations.Euler(0, 0, ClockDegreesPerSecond * Seconds * t);
            for (int i = 0; i < pieces.Length; i++)
                PosePiece(pieces[i], i, Ease.Smooth(t));
        });
        stage.Destroy();
    }

    /// <summary>The model stands on its origin, so it hangs from a pivot at the middle of its dial.</summary>
    static Node MakeClock(Node stage)
    {
        var pivot = new Node("Clock", stage) { LocalPosition = Vector3.UnitY * ClockHeight };
        var model = Resources.Load<Node>(ItemPaths.ModelFolder + ItemIds.Rewind)?.Instantiate(pivot);
        model?.LocalPosition = -Vector3.UnitY * DialHeight * ClockScale;
        model?.LocalScale = new Vector3(ClockScale);
        return pivot;
    }

    static Node[] MakePieces(Node stage, Material steel)
    {
        var pieces = new Node[PieceCount];
        for (int i = 0; i < pieces.Length; i++)
        {
            pieces[i] = new Node("Returning steel", stage) { LocalScale = PieceSize };
            var visual = pieces[i].Add(new MeshVisual { Mesh = Primitives.Cube, Material = steel });
            visual.Overrides.SetColor("_EmissionColor", PieceGlow);
        }
        return pieces;
    }

    /// <summary>From a three-by-three scatter below the anvil's face into a row on it.</summary>
    static void PosePiece(Node piece, int index, float progress)
    {
        var start = new Vector3((index % 3 - 1) * 0.4f, -0.35f, (index / 3 - 1) * 0.22f);
        var end = Vector3.UnitX * (index - PieceCount / 2) * 0.025f;
        piece.LocalPosition = Vector3.Lerp(start, end, progress) + Vector3.UnitY * PieceArc * Ease.Arc(progress);
        piece.LocalAngles = new Vector3(27, 53, 0) * index * (1 - progress);
    }
}
