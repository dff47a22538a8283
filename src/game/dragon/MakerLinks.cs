namespace Quenmar.Game.Dragon;

/// <summary>Where the makers can be reached, from data/Links.json. The ending hides an empty link.</summary>
public sealed class MakerLinks
{
    public string socialHandle = "";
    public string socialProfile = "";
    public string contactAddress = "";

    public static MakerLinks Load() =>
        Resources.Load<string>(DragonAssets.Links) is { } json ? Json.Read<MakerLinks>(json) : new();
}
