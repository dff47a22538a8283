/*
 * Moves a set of swords to new places on the tray. Add records each sword's present pose, and its
 * box and triangles as they will lie; Glide then fixes all destinations through PlaceRests and
 * returns the tween that carries the swords there. KarvoTributeLayout gives the box centres, and
 * TraySettling lowers them one after another. All calls to Add must come before Glide, and the
 * list is never emptied, so an instance serves for one re-laying.
 */
using Quenmar.Game.Dragon;

namespace Quenmar.Game.Room;

/// <summary>One re-laying of the tray: each rest jumps to its new place and its sword glides after it.</summary>
sealed class TributeArrangement(Node tray, float ceilingY)
{
    const float StackHeadroom = 0.2f;
    const float TravelHeadroom = 0.08f;
    const float OfferArc = 0.1f;
    const int ArcSamples = 32;

    readonly List<Item> items = [];
    /// <summary>
    /// Taken once from the tray's heading at construction; a tray turned later is not followed.
    /// </summary>
    readonly Quaternion lying = Rotations.Euler(90, tray.Angles.Y - 90, 0);

    /// <summary>The highest arc, up to the wanted one, on which a sword clears the ceiling. It may be a dip.</summary>
    public static float SwordTravelArc(VelkSword sword, Vector3 to, Quaternion toRotation, float arc, float ceilingY)
    {
        var from = sword.Node.Position;
        var fromRotation = sword.Node.Rotation;
        var box = KarvoTributeGate.BoundsAt(sword, sword.Node, fromRotation, bodyForPlacement: true);
        var scale = sword.Node.WorldScale;

        // The height of the box's top above the pivot. World up is turned into the sword's own
        // axes, so the box need not be rotated; unturned and at scale 1 this is the centre's Y
        // plus the half height.
        float Top(Quaternion rotation)
        {
            var up = Quaternion.Inverse(rotation).Rotate(Vector3.UnitY) * scale;
            return Vector3.Dot(box.Center, up) + Vector3.Dot(box.Extents, Vector3.Abs(up));
        }

        float fromTop = from.Y + Top(fromRotation);
        float toTop = to.Y + Top(toRotation);
        for (int sample = 1; sample < ArcSamples; sample++)
        {
            float t = (float)sample / ArcSamples;
            // Where the straight way between the two tops is already above the allowed height,
            // that way is the limit, so the arc is not pushed down for the sake of poses that are
            // given.
            float limit = MathF.Max(ceilingY - TravelHeadroom, Maths.Lerp(fromTop, toTop, t));
            float top = Maths.Lerp(from.Y, to.Y, t) + Top(Rotations.Slerp(fromRotation, toRotation, t));
            // With a limit of 2.92, a top of 2.97 and an Ease.Arc of 1, the arc becomes -0.05, a
            // dip. The tightest sample decides.
            arc = MathF.Min(arc, (limit - top) / Ease.Arc(t));
        }
        return arc;
    }

    public void Add(VelkSword sword, Node rest, bool incoming)
    {
        var box = KarvoTributeGate.BoundsAt(sword, tray, lying, bodyForPlacement: true);
        items.Add(new Item(sword, rest, incoming, box, Lying(sword), sword.Node.Position, sword.Node.Rotation));
    }

    public IEnumerator Glide(float duration)
    {
        // Glide is no iterator, so the rests jump when it is called, not when the tween first
        // runs.
        PlaceRests();
        return Tween.Over(duration, t =>
        {
            float s = Ease.Smooth(t);
            foreach (var item in items)
            {
                // A sword may be destroyed while the tween runs; the others glide on.
                if (!item.Sword.IsAlive())
                    continue;
                item.Sword.Node.SetPose(
                    Vector3.Lerp(item.Start, item.Destination, s) + Vector3.UnitY * Ease.Arc(s) * item.Arc,
                    Rotations.Slerp(item.StartRotation, lying, s));
            }
        });
    }

    void PlaceRests()
    {
        // The layout works in the tray's own space, so the ceiling limit is converted to it.
        float maximumTop = tray.ToLocal(tray.Position with { Y = ceilingY - StackHeadroom }).Y;
        var centres = KarvoTributeLayout.Arrange([.. items.Select(item => item.Box.Size)], maximumTop);
        var settling = new TraySettling();
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            // Lay knows only the swords laid before, so the order of the items decides what each
            // can rest on.
            centres[i].Y -= settling.Lay(item.Surfaces, item.Box, centres[i]);
            // The layout places the middle of the box, but a pose places the pivot.
            item.Destination = tray.ToWorld(centres[i] - item.Box.Center);
            item.Rest.SetPose(item.Destination, lying);
            // Needs the destination just set. The other swords keep an arc of 0 and glide
            // straight.
            if (item.Incoming)
                item.Arc = SwordTravelArc(item.Sword, item.Destination, lying, OfferArc, ceilingY);
        }
    }

    /// <summary>The triangles of the sword's body lying on the tray, about its pivot.</summary>
    (Vector3[] Points, int[] Triangles)[] Lying(VelkSword sword) =>
    [
        .. KarvoTributeGate.SolidPiecesAt(sword, tray, lying, bodyForPlacement: true).Select(solid =>
        {
            // The positions are copied before they are transformed, so the mesh keeps its own.
            var mesh = solid.Piece.Mesh!;
            Vector3[] points = [.. mesh.Positions];
            for (int i = 0; i < points.Length; i++)
                points[i] = Vector3.Transform(points[i], solid.ToFrame);
            return (points, mesh.AllTriangles());
        }),
    ];

    sealed record Item(
        VelkSword Sword, Node Rest, bool Incoming, Box Box, (Vector3[] Points, int[] Triangles)[] Surfaces,
        Vector3 Start, Quaternion StartRotation)
    {
        public Vector3 Destination { get; set; }

        public float Arc { get; set; }
    }
}
