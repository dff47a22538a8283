using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>
/// Tilts a model toward the smith while its sword is on the anvil, and lends it the work view meanwhile.
/// </summary>
sealed class AnvilPose(VelkKarvoRoom room, VelkSword sword)
{
    public const float ModelScale = 0.5f;
    public static readonly Vector3 UsualOffset = new(-0.14f, -0.08f, 0.035f);
    public static readonly Vector3 UsualAngles = new(0, 145, 0);
    public static readonly WorkView UsualView = new(new Vector3(0, 0, 0.08f), 19, 65);

    const float EaseRate = 16;
    const float WorkbenchClearance = 0.04f;

    Vector3 originalContact;
    WorkView originalView;
    Node? measuredModel;
    Vector3 lift;

    public Vector3 Offset { get; init; } = UsualOffset;
    public Vector3 Angles { get; init; } = UsualAngles;
    public WorkView View { get; init; } = UsualView;
    public bool Working { get; private set; }

    /// <summary>The world height at which rings and satellites lie while the model is worked.</summary>
    public float WorkbenchHeight => room.anvilSocket.Position.Y + WorkbenchClearance;

    public void Apply(Node model, bool immediate)
    {
        var clips = model.Get<ClipPlayer>();
        if (room.OnAnvil == sword && sword.place == Rules.SwordPlace.Anvil)
        {
            TakeView();
            clips?.Stop();
            clips?.Enabled = false;
        }
        else if (Working)
        {
            RestoreWork();
            clips?.Enabled = true;
            clips?.Play(ClipNames.Idle);
        }
        float weight = immediate || room.Held == sword ? 1 : Maths.Approach(EaseRate, Clock.Delta);
        Ease(model, Working ? Offset + Lift(model) : default, Rotations.Euler(Working ? Angles : default), weight);
    }

    // A wide or deep model would sink through the face at the usual offset, so it is raised until it rests on it.
    // Measured once per model as it will lie in the socket, wherever the sword is on its way there.
    Vector3 Lift(Node model)
    {
        if (model == measuredModel || room.anvilFace is not { } face || model.Parent != sword.Node)
            return lift;
        measuredModel = model;
        var socket = room.anvilSocket;
        var seated = Matrix4x4.CreateScale(model.LocalScale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(Angles))
            * Matrix4x4.CreateTranslation(Offset) * socket.LocalToWorld * face.WorldToLocal;
        float depth = KarvoWeaponGeometry.DepthBelowFace(model, seated);
        return lift = socket.DirectionToLocal(face.Up) * depth;
    }

    public void RestoreWork()
    {
        if (!Working)
            return;
        Working = false;
        room.strikeContact.LocalPosition = originalContact;
        Show(originalView);
    }

    // The last hair's breadth is snapped, or the model would never count as still for shadows and physics.
    static void Ease(Node model, Vector3 position, Quaternion rotation, float weight)
    {
        if (model.LocalPosition == position && weight < 1 && Rotations.Angle(model.LocalRotation, rotation) < 0.01f)
            return;
        if (Vector3.Distance(model.LocalPosition, position) < 1e-5f)
            weight = 1;
        model.SetLocalPose(
            weight < 1 ? Vectors.Lerp(model.LocalPosition, position, weight) : position,
            Rotations.Slerp(model.LocalRotation, rotation, weight));
    }

    void TakeView()
    {
        if (!Working)
        {
            originalContact = room.strikeContact.LocalPosition;
            originalView = new WorkView(room.player.workEyeOffset, room.player.workLookPitch,
                room.player.workFieldOfView);
        }
        Working = true;
        Show(View);
    }

    void Show(WorkView view) =>
        (room.player.workEyeOffset, room.player.workLookPitch, room.player.workFieldOfView) = view;

    public readonly record struct WorkView(Vector3 EyeOffset, float Pitch, float FieldOfView);
}
