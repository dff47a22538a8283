namespace Quenmar.Game.Rules;

/// <summary>Every entry that the codex can hold.</summary>
public sealed class KarvoCodexCatalogueAsset
{
    public const string ResourcePath = "Karvo/Codex/Catalogue";

    public KarvoCodexEntry[] entries = [];

    public static string PicturePath(int id) => $"Karvo/Codex/Pictures/{id}";
}
