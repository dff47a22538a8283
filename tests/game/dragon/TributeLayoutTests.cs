/*
 * Checks where KarvoTributeLayout.Arrange puts swords of given sizes, as pure arithmetic without
 * an engine.
 */
using Quenmar.Game.Dragon;

namespace Quenmar.Tests.Game.Dragon;

public class TributeLayoutTests
{
    static readonly Vector3 Slab = new(1.2f, 0.3f, 0.5f);

    [Fact]
    public void SwordsFillTheRestFromTheBackWithoutTouching()
    {
        var size = new Vector3(1, 0.04f, 0.15f);
        Vector3[] centres = KarvoTributeLayout.Arrange([size, size, size], maximumTop: 3);

        Assert.Equal(0.18f, centres[0].X, 1e-4f);
        Assert.Equal(-0.275f, centres[0].Z, 1e-4f);
        Assert.All(centres, centre => Assert.Equal(1.135f, centre.Y, 1e-4f));
        // Each box meets itself, so exactly one hit means that it overlaps no other.
        Assert.All(centres, centre =>
            Assert.Single(centres, other => new Box(centre, size).Intersects(new(other, size))));
    }

    /// <summary>
    /// Three slabs reach 2.031 when there is room, and exactly 1.8 under that ceiling. At 1.2 the
    /// top stays at 1.415, one slab of 0.3 above the rest at 1.115.
    /// </summary>
    [Theory]
    [InlineData(3, 2.031f, 0.18f)]
    [InlineData(1.8f, 1.8f, 0.12f)]
    [InlineData(1.2f, 1.415f, 0.12f)]
    public void AFullRestStacksAndIsSquashedUnderTheCeiling(float ceiling, float top, float firstX)
    {
        Vector3[] centres = KarvoTributeLayout.Arrange([Slab, Slab, Slab], ceiling);

        Assert.Equal(top, centres[2].Y + Slab.Y / 2, 1e-3f);
        Assert.Equal(firstX, centres[0].X, 1e-3f);
    }
}
