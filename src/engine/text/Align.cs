namespace Quenmar.Engine.Text;

/// <summary>Which point of a block of text sits on the same point of its box.</summary>
public enum Align
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>How the lines of a block of text line up with each other.</summary>
public enum LineAlign
{
    Left,
    Center,
    Right,
}

static class Aligning
{
    /// <summary>The aligned point as fractions of a box, from its top-left corner.</summary>
    public static Vector2 Fraction(this Align align) => new Vector2((int)align % 3, (int)align / 3) * 0.5f;

    public static float Fraction(this LineAlign align) => (int)align * 0.5f;
}
