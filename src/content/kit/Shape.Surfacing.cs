namespace Quenmar.Content.Kit;

// Materials, paint, normals and texture coordinates. Paint lives in the vertices and multiplies the material's colour,
// so one pale material (Palette.Matte, Palette.Enamel) serves any number of colours in a single draw.
public sealed partial class Shape
{
    /// <summary>Gives a material (see <see cref="Palette"/>) to whatever in the shape has none yet.</summary>
    public Shape In(Material material) => EachPatch(patch => patch with { Material = patch.Material ?? material });

    public Shape Tint(Color color) => Paint(_ => color);

    /// <summary>Darker below 1, brighter above.</summary>
    public Shape Shade(float brightness) => Shade(_ => brightness);

    /// <summary>Darkened or brightened by position: soot, grime, a polished tip.</summary>
    public Shape Shade(Func<Vector3, float> brightness) =>
        EachCorner((ref corner) => corner.Tint *= new Vector4(new Vector3(brightness(corner.Position)), 1));

    /// <summary>Tinted by position. Colour changes only from vertex to vertex, so fine patterns need many.</summary>
    public Shape Paint(Func<Vector3, Color> color) => Paint((position, _) => color(position));

    /// <summary>Tinted by position and normal: a pale belly, moss on top.</summary>
    public Shape Paint(Func<Vector3, Vector3, Color> color) => EachCorner((ref corner) =>
    {
        var paint = color(corner.Position, corner.Normal);
        corner.Tint *= new Vector4(paint.R, paint.G, paint.B, paint.A);
    });

    /// <summary>Tinted from one colour at the bottom to another at the top.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var (min, max) = (Bounds.Min, Bounds.Max);
        return Paint(point => Color.Lerp(bottom, top, (point.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Blotched with a colour in patches about <paramref name="size"/> wide: rust, moss, bruises.</summary>
    public Shape Mottle(Color color, float size, int seed = 0) =>
        Paint(point => Color.Lerp(Color.White, color, Math.Clamp(Lumps.At(point, size, seed) * 1.6f + .4f, 0, 1)));

    /// <summary>A shade of its own and another piece of the texture, so that planks and bricks differ.</summary>
    public Shape Vary(Dice dice, float amount = .15f)
    {
        var (shade, warmth) = (1 - dice.Range(0, amount * 2), dice.Spread(amount * .25f));
        var tint = new Vector4(shade * (1 + warmth), shade, shade * (1 - warmth), 1);
        var shift = new Vector2(dice.Range(0, 4), dice.Range(0, 4));
        return EachCorner((ref corner) => (corner.Tint, corner.Uv) = (corner.Tint * tint, corner.Uv + shift));
    }

    /// <summary>Bevels up to <paramref name="width"/> wide rubbed bright, as on handled iron and old wood.</summary>
    public Shape Worn(float brightness = 1.5f, float width = .03f) => EachPatch(patch => patch.Split(
        kinds: 2,
        at => IsBevel(patch, at, width) ? 1 : 0,
        (corner, bevel) => bevel == 0 ? corner : corner with { Tint = corner.Tint * new Vector4(new(brightness), 1) }));

    /// <summary>Shaded smoothly across edges that turn by less than <paramref name="crease"/> degrees.</summary>
    public Shape Smooth(float crease = UsualCrease) => EachPatch(patch => Normals.Creased(patch, crease));

    /// <summary>Every face shaded flat: jewels, ice, chipped stone.</summary>
    public Shape Faceted() => Smooth(0);

    /// <summary>
    /// Darkened in creases and wherever its parts (or <paramref name="surroundings"/>) come within
    /// <paramref name="reach"/> of each other; by default a twelfth of its size. Do it once, to the whole model.
    /// </summary>
    public Shape Occluded(float strength = .55f, float? reach = null, Shape? surroundings = null) =>
        Occluded(new Occlusion(this + (surroundings ?? Empty), reach ?? Bounds.Size.MaxComponent() / 12), strength);

    /// <summary>Darkened by an occlusion that many shapes share.</summary>
    public Shape Occluded(Occlusion occlusion, float strength) => EachCorner((ref corner) =>
        corner.Tint *= new Vector4(new Vector3(1 - strength * occlusion.At(corner.Position, corner.Normal)), 1));

    /// <summary>Texture coordinates from position, for a picture that must land in a certain place.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uv) => EachCorner((ref corner) => corner.Uv = uv(corner.Position));

    /// <summary>The texture made finer (above 1) or coarser.</summary>
    public Shape Tiled(float factor) => EachCorner((ref corner) => corner.Uv *= factor);

    /// <summary>The texture laid on from the three axes at its true size, grain along the longest side.</summary>
    public Shape BoxMapped()
    {
        var size = Bounds.Size;
        return EachPatch(patch => patch.Split(kinds: 3, at => MainAxis(patch.Face(at)), (corner, axis) =>
        {
            var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
            (u, v) = size[u] >= size[v] ? (u, v) : (v, u);
            return corner with { Uv = new(corner.Position[u], corner.Position[v]) };
        }));
    }

    static int MainAxis(Vector3 direction)
    {
        var reach = Vector3.Abs(direction);
        return reach.X >= reach.Y && reach.X >= reach.Z ? 0 : reach.Y >= reach.Z ? 1 : 2;
    }

    static bool IsBevel(Patch patch, int at, float width)
    {
        const float SharpTurn = .6f;
        var (longest, turn) = (0f, 1f);
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (patch.Corners[patch.Triangles[at + i]], patch.Corners[patch.Triangles[at + (i + 1) % 3]]);
            longest = MathF.Max(longest, Vector3.Distance(from.Position, to.Position));
            turn = MathF.Min(turn, Vector3.Dot(from.Normal, to.Normal));
        }

        return turn < SharpTurn && patch.Face(at).Length() / longest <= width;
    }
}
