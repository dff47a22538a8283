namespace Quenmar.Engine.Gui;

/// <summary>
/// The immediate GUI, for use inside <see cref="Component.DrawGui"/>. Rectangles run from the top-left corner, in
/// pixels until a frame is opened. Every component starts with no frame, a white tint and the GUI enabled, so it need
/// not restore them; a scope (<c>using var _ = Ui.Frame(1920, 1080);</c>) restores all three when it ends.
/// </summary>
public static partial class Ui
{
    static UiState state = UiState.Initial;

    /// <summary>From the current frame to screen pixels.</summary>
    public static Matrix3x2 Matrix
    {
        get => state.Matrix;
        set => state.Matrix = value;
    }

    /// <summary>Multiplies the colour of everything drawn.</summary>
    public static Color Tint
    {
        get => state.Tint;
        set => state.Tint = value;
    }

    /// <summary>While false, controls ignore the pointer.</summary>
    public static bool Enabled
    {
        get => state.Enabled;
        set => state.Enabled = value;
    }

    /// <summary>The whole screen, in pixels.</summary>
    public static Rect Screen => new(0, 0, Display.Width, Display.Height);

    /// <summary>The largest scale at which a frame of this size fits the screen.</summary>
    public static float FitScale(float width, float height) =>
        MathF.Min(Display.Width / width, Display.Height / height);

    /// <summary>Restores the matrix, tint, enabled flag and clipping when disposed.</summary>
    public static UiScope Scope() => new(state);

    /// <summary>Opens a virtual frame, scaled to fit the screen and centred on it.</summary>
    public static UiScope Frame(float width, float height)
    {
        float scale = FitScale(width, height);
        return Scaled(scale, (Display.Width - width * scale) / 2, (Display.Height - height * scale) / 2);
    }

    /// <summary>Opens a frame of the given scale, with its origin at a screen pixel.</summary>
    public static UiScope Scaled(float scale, float originX = 0, float originY = 0)
    {
        var scope = Scope();
        Matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(originX, originY);
        return scope;
    }

    /// <summary>Turns the current frame clockwise about one of its points.</summary>
    public static UiScope RotatedAbout(float degrees, Vector2 pivot) =>
        Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), pivot));

    /// <summary>Enlarges the current frame about one of its points.</summary>
    public static UiScope ScaledAbout(float scale, Vector2 pivot) => Transformed(Matrix3x2.CreateScale(scale, pivot));

    /// <summary>Moves the origin to the rectangle's corner, and confines drawing and the pointer to it.</summary>
    public static UiScope Group(Rect rect)
    {
        var scope = ClippedTo(rect);
        Matrix = Matrix3x2.CreateTranslation(rect.X, rect.Y) * Matrix;
        return scope;
    }

    internal static void Restore(in UiState saved) => state = saved;

    static UiScope ClippedTo(Rect rect)
    {
        var scope = Scope();
        state.Clip = Visible(rect);
        return scope;
    }

    static UiScope Transformed(Matrix3x2 change)
    {
        var scope = Scope();
        Matrix = change * Matrix;
        return scope;
    }

    /// <summary>The part of the screen in which a rectangle of the current frame shows.</summary>
    static Rect Visible(Rect rect)
    {
        var a = Vector2.Transform(rect.Position, Matrix);
        var b = Vector2.Transform(rect.Position + rect.Size, Matrix);
        var onScreen = new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
        return state.Clip?.Intersect(onScreen) ?? onScreen;
    }
}
