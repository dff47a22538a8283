/*
 * Feeds boxes, turned into triangle meshes by Solid, to TraySettling.Lay and checks how far each
 * sword may drop. One TraySettling remembers what was laid before, so the supporting sword must go
 * in first. A drop ends 0.008 above whatever lies beneath.
 */
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;

namespace Quenmar.Tests.Game.Room;

public class TraySettlingTests
{
    const float Surface = KarvoTributeLayout.Surface;

    // A sword with a tall guard at its left end and a thin blade running right from it.
    static readonly Box Guard = Box.FromMinMax(new(-0.1f, Surface, -0.4f), new(-0.04f, Surface + 0.2f, -0.3f));
    static readonly Box Blade = Box.FromMinMax(new(-0.04f, Surface, -0.38f), new(0.8f, Surface + 0.02f, -0.32f));

    /// <summary>
    /// The plank starts 0.208 above the surface. From x 0.3 it covers only the blade, whose top is
    /// at 0.02, so it drops 0.208 - 0.02 - 0.008 = 0.18. From x -0.12 it also covers the guard and
    /// is already 0.008 above it, so it stays.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 0.7f, 0.18f)]
    [InlineData(-0.12f, 0.7f, 0)]
    public void A_stacked_sword_comes_down_onto_what_lies_under_it_but_not_into_it(
        float fromX, float toX, float drop)
    {
        var settling = new TraySettling();
        var guarded = Guard.Including(Blade);
        Assert.Equal(0, settling.Lay([Solid(Guard), Solid(Blade)], guarded, guarded.Center));

        float stackedOn = guarded.Max.Y + 0.008f;
        var plank = Box.FromMinMax(new(fromX, stackedOn, -0.42f), new(toX, stackedOn + 0.03f, -0.28f));
        Assert.Equal(drop, settling.Lay([Solid(plank)], plank, plank.Center), tolerance: 1e-4f);
    }

    [Fact]
    public void A_sword_that_lies_on_the_tray_stays_and_is_rested_on()
    {
        var settling = new TraySettling();
        Assert.Equal(0, settling.Lay([Solid(Blade)], Blade, Blade.Center));
        var above = Blade.Center + new Vector3(0, 0.3f, 0);
        Assert.Equal(0.3f - 0.02f - 0.008f, settling.Lay([Solid(Blade)], Blade, above), tolerance: 1e-4f);
    }

    /// <summary>A box's six faces as twelve triangles.</summary>
    static (Vector3[] Points, int[] Triangles) Solid(Box box)
    {
        // Bits 1, 2 and 4 of the index choose the maximum of X, Y and Z, so corner 5 is (max, min,
        // max).
        Vector3[] corners =
        [
            .. Enumerable.Range(0, 8).Select(i => new Vector3(
                (i & 1) == 0 ? box.Min.X : box.Max.X, (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                (i & 4) == 0 ? box.Min.Z : box.Max.Z)),
        ];
        // Each run of six indices is one face, in the order min Z, max Z, min Y, max Y, min X, max
        // X.
        int[] triangles =
        [
            0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3,
        ];
        return (corners, triangles);
    }
}
