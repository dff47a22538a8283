/*
 * Fixes the sign of pitch and yaw and checks conversions at their singular directions.
 */
namespace Quenmar.Tests.Engine.Space;

public sealed class RotationTests
{
    [Fact]
    public void Positive_pitch_looks_down_and_positive_yaw_to_the_right()
    {
        Assert.True(Rotations.Euler(30, 0, 0).Rotate(Vector3.UnitZ).Y < 0);
        Assert.True(Rotations.Euler(0, 30, 0).Rotate(Vector3.UnitZ).X > 0);
    }

    [Theory]
    [InlineData(10, 200, 35)]
    [InlineData(-60, -20, 170)]
    [InlineData(90, 40, 15)]
    [InlineData(-90, 40, 15)]
    public void Euler_angles_read_back_as_the_same_rotation(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);
        // At a pitch of 90 or -90 degrees yaw and roll turn about the same axis, so other angles
        // can describe the same rotation. Hence the rotations are compared, not the angles.
        Assert.True(Rotations.Angle(rotation, Rotations.Euler(rotation.ToEuler())) < 0.05f);
    }

    [Theory]
    [InlineData(1, 2, -3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    public void A_look_rotation_points_forward_even_along_its_up_hint(float x, float y, float z)
    {
        var forward = new Vector3(x, y, z);
        Assert.True(Vectors.Angle(forward, Rotations.Look(forward).Rotate(Vector3.UnitZ)) < 0.05f);
    }
}
