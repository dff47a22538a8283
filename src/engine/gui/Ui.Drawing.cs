namespace Quenmar.Engine.Gui;

public static partial class Ui
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    static readonly Texture SoftSpot = Texture.Paint(
        128, 128, uv => Color.White.WithAlpha(Falloff((2 * uv - Vector2.One).Length())), TextureWrap.Clamp);

    /// <summary>Fills a rectangle, with its edges on whole pixels.</summary>
    public static void Fill(Rect rect, Color color) => Gradient(rect, color, color);

    /// <summary>Fills a rectangle with a blend from its left edge to its right.</summary>
    public static void Gradient(Rect rect, Color left, Color right)
    {
        if (IsRepaint && rect is { Width: > 0, Height: > 0 })
        {
            var (area, toScreen) = IsUpright ? (Snapped(rect), Matrix3x2.Identity) : (rect, Matrix);
            Quad(area, toScreen, Texture.White, WholeTexture, left, right);
        }
    }

    /// <summary>An oval of light that fades out toward the rectangle's edges.</summary>
    public static void Glow(Rect rect, Color color) => Picture(rect, SoftSpot, color);

    /// <summary>Fills the whole screen, whatever frame is open.</summary>
    public static void FillScreen(Color color)
    {
        using var _ = Scaled(1);
        Fill(Screen, color);
    }

    /// <summary>Draws a border just inside the rectangle.</summary>
    public static void Outline(Rect rect, Color color, float thickness = 1)
    {
        float side = rect.Height - 2 * thickness;
        Fill(new Rect(rect.X, rect.Y, rect.Width, thickness), color);
        Fill(new Rect(rect.X, rect.Y + rect.Height - thickness, rect.Width, thickness), color);
        Fill(new Rect(rect.X, rect.Y + thickness, thickness, side), color);
        Fill(new Rect(rect.X + rect.Width - thickness, rect.Y + thickness, thickness, side), color);
    }

    /// <summary>Stretches a picture over the rectangle; a missing one draws nothing.</summary>
    public static void Picture(Rect rect, Texture? picture, Color? tint = null) =>
        Picture(rect, picture, WholeTexture, tint);

    /// <summary>Draws a part of a picture, in fractions from its bottom-left corner. (1, 0, -1, 1) mirrors.</summary>
    public static void Picture(Rect rect, Texture? picture, Rect part, Color? tint = null)
    {
        if (IsRepaint && picture.IsAlive())
        {
            Quad(rect, Matrix, picture, part, tint ?? Color.White, tint ?? Color.White);
        }
    }

    /// <summary>Draws a picture as large as fits the rectangle with its shape kept, centred.</summary>
    public static void FittedPicture(Rect rect, Texture? picture, Color? tint = null)
    {
        if (picture == null)
        {
            return;
        }

        float scale = MathF.Min(rect.Width / picture.Width, rect.Height / picture.Height);
        float width = picture.Width * scale;
        float height = picture.Height * scale;
        var fitted = new Rect(rect.X + (rect.Width - width) / 2, rect.Y + (rect.Height - height) / 2, width, height);
        Picture(fitted, picture, tint);
    }

    static bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: > 0 };

    static float Falloff(float radius) => MathF.Pow(MathF.Max(0, 1 - radius * radius), 2.5f);

    /// <summary>The rectangle in whole screen pixels. A hairline keeps one thickness wherever it lies.</summary>
    static Rect Snapped(Rect rect)
    {
        const float Hairline = 4;
        var corner = Vector2.Transform(rect.Position, Matrix);
        var size = Vector2.TransformNormal(rect.Size, Matrix);
        var start = Vector2.Round(corner);
        var span = Vector2.Round(corner + size) - start;
        var thin = Vector2.Max(Vector2.One, Vector2.Round(size));
        return new Rect(start.X, start.Y, size.X < Hairline ? thin.X : span.X, size.Y < Hairline ? thin.Y : span.Y);
    }

    static void Quad(Rect area, in Matrix3x2 toScreen, Texture texture, Rect uv, Color left, Color right)
    {
        uint leftColor = (left * Tint).Pack();
        uint rightColor = (right * Tint).Pack();
        Overlay.Clip = state.Clip;
        Overlay.Add(
            texture,
            new(Vector2.Transform(new Vector2(area.X, area.Y), toScreen), new(uv.X, uv.YMax), leftColor),
            new(Vector2.Transform(new Vector2(area.XMax, area.Y), toScreen), new(uv.XMax, uv.YMax), rightColor),
            new(Vector2.Transform(new Vector2(area.XMax, area.YMax), toScreen), new(uv.XMax, uv.Y), rightColor),
            new(Vector2.Transform(new Vector2(area.X, area.YMax), toScreen), new(uv.X, uv.Y), leftColor));
    }
}
