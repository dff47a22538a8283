namespace Quenmar.Engine.Text;

/// <summary>
/// Unlit text in the scene, in its node's x-y plane and read from -z. An em is FontSize x CharacterSize x 0.1 m high.
/// It comes with its material and follows the glyph atlas by itself; its bounds are right at once after any change.
/// </summary>
public sealed class WorldText : Visual
{
    const float MetresPerUnit = 0.1f;

    Mesh? mesh;
    Look built;

    public WorldText()
    {
        Material = TextMaterial.Shared;
        CastsShadows = false;
    }

    public string Text { get; set; } = "";

    /// <summary>The typeface; <see cref="Font.Default"/> when none is given.</summary>
    public Font? Font { get; set; }

    public int FontSize { get; set; } = 64;

    public float CharacterSize { get; set; } = 0.01f;

    /// <summary>The point of the text that lies on the node.</summary>
    public Align Anchor { get; set; }

    /// <summary>How several lines line up; unless set, as the anchor suggests.</summary>
    public LineAlign? Alignment { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; set; }

    /// <summary>Reads the tags <c>b</c> and <c>color=#RRGGBB</c>.</summary>
    public bool Rich { get; set; } = true;

    public float LineSpacing { get; set; } = 1;

    /// <summary>The width of the widest line, in the node's own units.</summary>
    public float Width => Layout.Size.X * Em;

    public override Box LocalBounds
    {
        get
        {
            var size = BlockSize(Layout) * Em;
            var center = (new Vector2(0.5f) - Anchor.Fraction()) * size;
            return new Box(new Vector3(center.X, -center.Y, 0), new Vector3(size, 0));
        }
    }

    float Em => FontSize * CharacterSize * MetresPerUnit;

    Font Face => Font ?? Font.Default;

    TextLayout Layout => Face.Lay(Text, float.PositiveInfinity, Bold, Rich);

    /// <summary>Takes the given character size, or a smaller one if the text would be wider than allowed.</summary>
    public void FitWidth(float characterSize, float maxWidth)
    {
        CharacterSize = characterSize;
        if (Width > maxWidth)
        {
            CharacterSize *= maxWidth / Width;
        }
    }

    public override Mesh? GeometryFor(in Viewpoint view)
    {
        if (Text.Length == 0)
        {
            return null;
        }

        var look = new Look(Text, Face, Em, Anchor, Alignment, Color, Bold, Rich, LineSpacing);
        mesh ??= new Mesh("Text");
        if (look != built)
        {
            built = look;
            Rebuild(mesh);
        }

        DistanceAtlas.Publish();
        return mesh;
    }

    protected override void OnDestroyed() => mesh?.Destroy();

    Vector2 BlockSize(TextLayout layout) =>
        layout.Size with { Y = Font.LineHeight * (1 + (layout.LineCount - 1) * LineSpacing) };

    void Rebuild(Mesh target)
    {
        var layout = Layout;
        var origin = BlockSize(layout) * Anchor.Fraction();
        float lineAlign = Alignment?.Fraction() ?? Anchor.Fraction().X;
        target.Clear();
        foreach (ref readonly var placed in layout.Glyphs)
        {
            var glyph = DistanceAtlas.Find(Face, placed.Id, placed.Bold);
            var pen = layout.Pen(placed, lineAlign, LineSpacing) - origin;
            AddGlyph(target, glyph, pen, placed.Tinted(Color));
        }
    }

    void AddGlyph(Mesh target, AtlasGlyph glyph, Vector2 pen, Color color)
    {
        target.AddQuad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        int Corner(float right, float down)
        {
            var offset = glyph.Box.Size * new Vector2(right, down);
            var point = (pen + (glyph.Box.Position + offset) / DistanceAtlas.TexelsPerEm) * Em;
            return target.AddVertex(new Vector3(point.X, -point.Y, 0), -Vector3.UnitZ, glyph.Texel + offset, color);
        }
    }

    readonly record struct Look(
        string Text, Font Font, float Em, Align Anchor, LineAlign? Lines, Color Color, bool Bold, bool Rich, float Gap);
}
