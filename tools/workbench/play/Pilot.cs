using Quenmar.Game.Platform;
using Quenmar.Game.Room;

namespace Quenmar.Workbench.Play;

/// <summary>The scripted player could not do what a person could.</summary>
sealed class StuckException(string message) : Exception(message);

/// <summary>Walks and aims. It reads the scene as a player's eyes would, and changes it by input alone.</summary>
sealed class Pilot(Controls controls)
{
    const float ArmsLength = 1.25f;
    const float SecondsPerTry = 5;
    const int Tries = 6;
    const float AimedDegrees = 0.3f;

    public Controls Controls => controls;
    public HeadlessHost Host => controls.Host;
    public VelkKarvoRoom Room => field.IsAlive() ? field : field = World.Find<VelkKarvoRoom>()!;

    public void Await(Func<bool> condition, string what, float seconds = 90)
    {
        if (!Host.RunUntil(condition, seconds))
            throw new StuckException($"Waited {seconds} s for {what}.");
    }

    /// <summary>Presses a button and waits for whatever that starts.</summary>
    public void Act(TouchButton button)
    {
        controls.Press(button);
        Await(() => !Room.Busy || Room.runComplete, $"the end of {button}");
    }

    /// <summary>Goes to a thing until it is in focus, trying from another side when something is in the way.</summary>
    public void Focus(string what, Func<Vector3> point, Func<bool> focused)
    {
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            if (attempt > 0)
                WalkTo(Rotations.Euler(0, 137 * attempt, 0).Rotate(Vector3.UnitZ * 0.25f * attempt));
            if (Approach(point, ArmsLength - 0.12f * attempt, focused))
                return;
        }
        throw new StuckException($"Could not bring {what} at {point()} into focus from {Room.player.Node.Position}.");
    }

    /// <summary>Focuses a station, a hook, a shop shelf or a merchant's ware.</summary>
    public void Focus(Node thing, Func<bool> focused) =>
        Focus(thing.Name, () => thing.GetInChildren<Collider>()!.Bounds.Center, focused);

    public void WalkTo(Vector3 floor) => Approach(() => floor with { Y = Room.player.eyeHeight }, 0.2f, null);

    bool Approach(Func<Vector3> point, float distance, Func<bool>? focused)
    {
        bool done = false;
        for (float time = 0; time < SecondsPerTry && !done; time += Host.FrameSeconds)
        {
            var way = point() - Room.view.Node.Position;
            bool near = (way with { Y = 0 }).Length() <= distance;
            var turn = TurnToward(way);
            bool aimed = turn.Length() < AimedDegrees;
            done = focused is null ? near : aimed && focused();
            if (!done)
                Steer(near ? default : way, turn);
        }
        controls.Rest();
        Host.Step();
        return done && (focused?.Invoke() ?? true);
    }

    Vector2 TurnToward(Vector3 way)
    {
        var (now, wanted) = (Room.view.Node.Angles, Rotations.Look(way).ToEuler());
        return new Vector2(Maths.DeltaAngle(now.Y, wanted.Y), -Maths.DeltaAngle(now.X, wanted.X));
    }

    void Steer(Vector3 way, Vector2 degrees)
    {
        var walk = Room.player.Node.DirectionToLocal(way with { Y = 0 }).Normalized();
        var settings = KarvoUserSettings.Data;
        var look = degrees.ClampLength(15) / (Room.player.sensitivity * settings.sensitivity);
        controls.Steer(new Vector2(walk.X, walk.Z), look * new Vector2(1, settings.invertY ? -1 : 1));
    }
}
