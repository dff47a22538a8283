/*
 * Supplies blurred surroundings for shaders to reflect. The studio is made once, in the
 * constructor; a room is photographed as six faces on one sheet and blurred when Of meets a new
 * probe or a new version of it. Both go through the same blur, told apart by roomShare. Of may
 * therefore draw and leave another framebuffer bound, so callers bind their own target after it.
 */
namespace Quenmar.Desktop.Rendering;

/// <summary>Photographs the room, or imagines a studio, and blurs it for every roughness.</summary>
sealed class Reflections : IDisposable
{
    public const int Tiles = 5;

    /// <summary>A tile is this much wider than the octahedron on it, so that filtering has a margin.</summary>
    public const float Span = 1.03f;

    const int TileSize = 128;
    const int FaceSize = 96;

    readonly Gpu gpu;
    readonly ScenePass scene;
    readonly GlProgram blur;
    readonly RenderTarget photograph;
    readonly RenderTarget room;
    readonly RenderTarget studio;
    (RoomReflection? Probe, int Version) photographed;

    public Reflections(Gpu gpu, ScenePass scene)
    {
        this.gpu = gpu;
        this.scene = scene;
        blur = gpu.LinkFilter("reflection-blur");
        photograph = new RenderTarget(gpu, TargetKind.LightAndDepth);
        room = new RenderTarget(gpu, TargetKind.Light);
        studio = new RenderTarget(gpu, TargetKind.Light);
        // Three by two faces make a sheet of 288 by 192 pixels. It must exist before the studio is
        // blurred, because BlurInto binds its texture either way.
        photograph.Resize(FaceSize * 3, FaceSize * 2);
        BlurInto(studio, roomShare: 0);
    }

    public Surroundings Studio => Surroundings.OfStudio(studio.Texture);

    /// <summary>The surroundings of a scene, photographing it first if that is due.</summary>
    public Surroundings Of(DrawList list)
    {
        // Without a probe the scene reflects the studio, at a fixed strength and with no walls.
        if (list.Reflection is not { } probe)
            return Surroundings.OfScene(studio.Texture, 0.4f, Surroundings.Boundless);
        if (photographed != (probe, probe.Version))
            Photograph(list, probe);
        Box walls = probe.BoxProjection ? new Box(probe.Node.Position, probe.Size) : Surroundings.Boundless;
        return Surroundings.OfScene(room.Texture, probe.Intensity * probe.Exposure, walls);
    }

    public void Dispose()
    {
        photograph.Dispose();
        room.Dispose();
        studio.Dispose();
    }

    void Photograph(DrawList list, RoomReflection probe)
    {
        // The room is photographed under faint studio reflections rather than its own, so a new
        // photograph doesn't build on an earlier one.
        var surroundings = Surroundings.OfScene(studio.Texture, 0.1f, Surroundings.Boundless);
        photograph.Bind();
        // A clear ignores the viewport, so this one covers all six faces.
        photograph.Clear(Srgb.ToLinear(list.Camera!.Background));
        for (int face = 0; face < CubeSheet.Faces; face++)
        {
            photograph.Bind(CubeSheet.Tile(face, FaceSize));
            Viewpoint view = CubeSheet.View(face, probe.Node.Position, 0.3f, list.View.Far);
            scene.Draw(list, view, surroundings, photograph, settledOnly: true);
        }
        BlurInto(room, roomShare: 1);
        // Noted once the room is blurred, so that Of reuses it until the probe or its version
        // differs.
        photographed = (probe, probe.Version);
    }

    void BlurInto(RenderTarget target, float roomShare)
    {
        // Five tiles in a row, 640 by 128 pixels. After the first call for a target this keeps the
        // existing storage.
        target.Resize(TileSize * Tiles, TileSize);
        target.Bind();
        blur.Use();
        blur.Set("roomShare", roomShare);
        gpu.BindTexture(0, photograph.Texture);
        gpu.FillViewport();
    }
}
