namespace Quenmar.Game.Tutorial;

/// <summary>Where a camera stands, how it is turned, and its field of view.</summary>
readonly record struct ViewPose(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static ViewPose Of(Camera camera) => new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView);

    public static ViewPose Looking(Vector3 from, Vector3 target, float fieldOfView) =>
        new(from, Rotations.Look(target - from), fieldOfView);

    public ViewPose Toward(ViewPose end, float t) => new(
        Vectors.Lerp(Position, end.Position, t),
        Rotations.Slerp(Rotation, end.Rotation, t),
        Maths.Lerp(FieldOfView, end.FieldOfView, t));

    public void ApplyTo(Camera camera)
    {
        camera.Node.SetPose(Position, Rotation);
        camera.FieldOfView = FieldOfView;
    }
}
