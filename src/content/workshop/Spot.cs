using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>A position and a turn, in degrees, on the floor plan.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Angles = default)
{
    public Spot(float x, float y, float z, float yaw = 0) : this(new(x, y, z), new(0, yaw, 0))
    {
    }

    public Quaternion Rotation => Rotations.Euler(Angles);

    /// <summary>Where a point of this spot's own frame lies on the plan.</summary>
    public Vector3 ToWorld(Vector3 point) => Position + Rotation.Rotate(point);

    /// <summary>A spot at a point of this one's frame, turned the same way.</summary>
    public Spot Offset(float x, float y, float z) => this with { Position = ToWorld(new(x, y, z)) };

    /// <summary>A shape made in this spot's own frame, put in its place.</summary>
    public Shape Put(Shape shape) => shape.Turn(Rotation).Move(Position);

    /// <summary>Adds a child that stands on this spot of the room, wherever its parent stands.</summary>
    public Node Mount(Node parent, string name)
    {
        var node = parent.Child(name);
        node.SetPose(Position, Rotation);
        return node;
    }
}
