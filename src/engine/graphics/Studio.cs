/*
 * Fits a camera round a set of draw items and adds lamps that turn with that camera. Frame takes
 * the vertices from PointsInView in the view's own axes, solves there for the nearest eye that
 * sees them all, then rotates that eye back into the world. AddLights uses only the rotation of
 * the view it is given.
 */
namespace Quenmar.Engine.Graphics;

/// <summary>The camera and lamps that portraits are taken with.</summary>
internal static class Studio
{
    const float FieldOfView = 20;

    /// <summary>A viewpoint from which the model's own vertices, not its box, fill the picture.</summary>
    public static Viewpoint Frame(ReadOnlySpan<DrawItem> items, Portrait portrait, float aspect)
    {
        Quaternion rotation = Rotations.Euler(portrait.Angles);
        var lens = new Viewpoint(Vector3.Zero, rotation, FieldOfView, aspect, 0.1f, 10);
        Vector2 slope = lens.HalfSpan * portrait.Fill;
        List<Vector3> points = PointsInView(items, Quaternion.Conjugate(rotation));
        // Max and Min throw on an empty list, so the provisional lens at the origin is returned
        // instead.
        if (points.Count == 0)
            return lens;

        // Slide each side of the view's pyramid in until it touches the model; the eye is where they meet.
        float right = points.Max(p => p.X - slope.X * p.Z);
        float left = points.Min(p => p.X + slope.X * p.Z);
        float top = points.Max(p => p.Y - slope.Y * p.Z);
        float bottom = points.Min(p => p.Y + slope.Y * p.Z);
        // The axis that needs more distance decides, so the model fits both ways. Points at x = -1
        // and 1 with z = 0 and a slope of 0.2 need 2 / 0.4 = 5.
        float back = Math.Max((right - left) / (2 * slope.X), (top - bottom) / (2 * slope.Y));
        var eye = new Vector3((right + left) / 2, (top + bottom) / 2, -back);
        float far = (points.Max(p => p.Z) + back) * 2 + 0.01f;
        return lens with { Position = Vector3.Transform(eye, rotation), Near = far / 100, Far = far };
    }

    public static void AddLights(List<DrawLight> lights, Viewpoint view)
    {
        Add(toward: new(0.55f, -0.65f, 0.6f), new Vector3(1, 0.9f, 0.76f) * 1.5f);
        Add(toward: new(-0.8f, -0.35f, -0.6f), new Vector3(0.55f, 0.75f, 1) * 2f);
        Add(toward: new(-0.6f, 0.25f, 0.7f), new Vector3(1, 0.8f, 0.65f) * 0.25f);

        void Add(Vector3 toward, Vector3 radiance) =>
            lights.Add(DrawLight.Sun(Vector3.Transform(Vector3.Normalize(toward), view.Rotation), radiance));
    }

    static List<Vector3> PointsInView(ReadOnlySpan<DrawItem> items, Quaternion toView)
    {
        List<Vector3> points = [];
        foreach (DrawItem item in items)
        {
            // Vectors are rows here, so the item's placement applies first and the turn into view
            // axes second.
            Matrix4x4 matrix = item.ToWorld * Matrix4x4.CreateFromQuaternion(toView);
            foreach (int index in item.Mesh.Triangles(item.Submesh))
                points.Add(Vector3.Transform(item.Mesh.Positions[index], matrix));
        }
        return points;
    }
}
