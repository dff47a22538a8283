using Quenmar.Game.Room;

namespace Quenmar.Game.SwordLook;

/// <summary>Lets a loose sword pay for the dearest collision detection only while it flies.</summary>
public static class KarvoSwordPerformancePolicy
{
    const float FastSquared = 16;
    const float SlowSquared = 4;

    public static void UpdateCollision(VelkSword sword)
    {
        if (sword is not { place: SwordPlace.Floor, body: { IsKinematic: false } body })
            return;
        body.Detection = body.Velocity.LengthSquared() switch
        {
            >= FastSquared => CollisionDetection.ContinuousDynamic,
            <= SlowSquared => CollisionDetection.Continuous,
            _ => body.Detection,
        };
    }
}
