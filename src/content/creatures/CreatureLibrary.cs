using Quenmar.Content.Kit;
using Quenmar.Content.Workshop;
using Quenmar.Game.Dragon;
using Quenmar.Game.Room;

namespace Quenmar.Content.Creatures;

/// <summary>The dragon and the ghost: their resources, and their place in the workshop.</summary>
public static class CreatureLibrary
{
    public const string GhostShader = "Quenmar/Merchant/Spectre";
    public const string GhostDepthShader = "Quenmar/Merchant/SpectreDepth";
    public const string FlameShader = "Quenmar/Merchant/LanternFlame";
    public const string CrossShader = "Quenmar/WarningCross";

    public const string GhostModel = "Karvo/GhostMerchant";

    /// <summary>The ghost is drawn before the mist and the goods that drift in front of him.</summary>
    const int GhostQueue = Shader.TransparentQueue - 10;

    public static void Register()
    {
        Resources.Register(DragonAssets.Tail, Tail.Build);
        Resources.Register(DragonAssets.RubbleBlock, Tail.RubbleBlock);
        Resources.Register(DragonAssets.RubbleChip, Tail.RubbleChip);
        Resources.Register(DragonAssets.Links, () => Embedded.Text("data/Links.json"));
        Resources.Register(GhostModel, Ghost.Template);
        RegisterShader(DragonAssets.EyeShader, "dragon-eye", BlendMode.Alpha);
        RegisterShader(FlameShader, "lantern-flame", BlendMode.Additive);
        RegisterShader(CrossShader, "warning-cross", BlendMode.Alpha);
        RegisterShader(GhostDepthShader, "spectre", BlendMode.Hidden, GhostQueue);
        RegisterShader(GhostShader, "spectre", BlendMode.Alpha, GhostQueue + 1);
    }

    /// <summary>Adds the dragon, its meter, its warnings and the merchant, and wires them to the room.</summary>
    /// <param name="dragonFrame">On the floor at the window, with the bars under its parent.</param>
    public static void Install(VelkKarvoRoom room, Node dragonFrame, Node merchantFrame)
    {
        room.dragon = Dragon.Build(dragonFrame, room);
        TributeMeter.Build(room.Node, room);
        WarningFaces.Build(room.Node, room);
        room.merchant = merchantFrame.Add(new KarvoGhostMerchant
        {
            room = room,
            merchantTemplate = Resources.Load<Node>(GhostModel)!,
            spectralInk = Palette.Aura(Color.Hex(0x3CAEA8)),
            moteMaterial = new Material(Shader.ParticleAdditive, "Ghost mote")
            {
                BaseColor = Color.Grey(2.6f),
                BaseMap = Texture.Paint(32, 32, Mote, TextureWrap.Clamp),
            },
        });
    }

    static Color Mote(Vector2 uv) => Color.White.WithAlpha(Ease.In(1 - (2 * uv - Vector2.One).Length()));

    static void RegisterShader(string path, string file, BlendMode blend, int? queue = null) =>
        Resources.Register(path, () => new Shader(path, Embedded.Text($"shaders/{file}.glsl"))
        {
            IsLit = false,
            Blend = blend,
            Cull = CullMode.None,
            DepthWrite = blend == BlendMode.Hidden,
            Queue = queue,
        });
}
