namespace Quenmar.Game.Rules;

/// <summary>One sword appearance that can be discovered.</summary>
public sealed class KarvoCodexEntry
{
    public int id;
    public int grade;
    public int family;
    public string name = "";
    public string image = ""; // The resource path of its picture.

    /// <summary>Loaded when first looked at: most pictures are never needed in one sitting.</summary>
    public Texture? picture => Resources.Load<Texture>(image);
}
