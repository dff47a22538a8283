namespace Quenmar.Content.Fonts;

/// <summary>The game's fonts: three regional faces of one file, each of which covers every language.</summary>
public static class FontLibrary
{
    /// <summary>The face for everything but Chinese.</summary>
    public static Font Universal => Resources.Load<Font>("Karvo/Fonts/NotoSansCJKjp-Regular")!;

    public static void Register()
    {
        string file = Path.Combine(AppContext.BaseDirectory, "fonts", "NotoSansCJK-Regular.ttc");
        Resources.Register("Karvo/Fonts/NotoSansCJKjp-Regular", () => new Font(file, faceIndex: 0));
        Resources.Register("Karvo/Fonts/NotoSansCJKsc-Regular", () => new Font(file, faceIndex: 2));
        Resources.Register("Karvo/Fonts/NotoSansCJKtc-Regular", () => new Font(file, faceIndex: 3));
        Font.Default = Universal;
    }
}
