/*
 * Builds a small closed room as a node tree, made only of shapes, materials, lights and one inline
 * shader. Build creates the root, has three helpers hang the room, the exhibits and the lights on
 * it, then adds the reflection, camera and post profile and returns the root. Ember ties the
 * helpers together: the plinth stands below it, the glowing blob sits at it, the haze hangs above
 * it and the fire shines from it, so moving that one point moves them all.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Workbench.Shots;

/// <summary>A small room that shows what the renderer can do, with nothing of the game in it.</summary>
static class EngineStage
{
    public static readonly Vector3 Ember = new(-1.5f, 1.15f, 1.6f);

    /// <summary>
    /// Bends the picture behind the card. The strength is 1 at the card's centre and falls to 0 at
    /// a distance of 0.4, half the card's .8 width, so no hard edge shows. One noise value feeds
    /// both axes, so the shift runs along a diagonal.
    /// </summary>
    const string Haze = """
        void surface(inout Surface s)
        {
            float inside = saturate(1.0 - length(s.localPosition.xy) / 0.4);
            vec2 ripple = vec2(noise(s.position.xy * 18.0 - vec2(0.0, time * 3.0)) - 0.5);
            s.albedo = sceneColor(s.screenUv + ripple * 0.02 * inside);
        }
        """;

    public static Node Build()
    {
        var stage = Node.Template("Engine stage");
        AddRoom(stage);
        AddExhibits(stage);
        AddLights(stage);
        stage.Child("Reflection", new(0, 1.5f, 0)).Add(new RoomReflection { Size = new(6, 3, 6), Intensity = .32f });
        // The haze shader reads sceneColor, which is why this camera has to keep it.
        stage.Child("Camera", new(0, 1.6f, -1.5f), new(12, 0, 0)).Add(new Camera { KeepsSceneColor = true });
        stage.Add<PostVolume>().Profile = new PostProfile
        {
            BloomIntensity = .34f,
            GrainIntensity = .25f,
            GrainResponse = .72f,
            VignetteIntensity = .25f,
            VignetteSmoothness = .68f,
            ShadowTone = new Color(.483f, .503f, .496f),
            HighlightTone = new Color(.518f, .505f, .482f),
        };
        return stage;
    }

    static void AddRoom(Node stage)
    {
        stage.Part("Floor", Shape.Box(6, .2f, 6).Move(0, -.1f, 0), Palette.Stone);
        stage.Part("Ceiling", Shape.Box(6, .2f, 6).Move(0, 3.1f, 0), Palette.DarkOak);
        // One wall is moved out to z = 3.1 and then turned about the room's centre by 0, 90, 180
        // and 270 degrees. The move must come first, or each wall would spin in place. At .2 thick
        // its inner face lies at 3.0, flush with the edge of the 6 wide floor.
        for (int side = 0; side < 4; side++)
            stage.Part("Wall", Shape.Box(6, 3, .2f).Move(0, 1.5f, 3.1f).Turn(0, side * 90, 0), Palette.Masonry);
        // One leg is mirrored in X and then in Z to make four. It reaches from 0 to .8, where the
        // underside of the table top begins; the top's surface is at .9.
        Shape legs = Shape.Box(.12f, .8f, .12f).Move(1.05f, .4f, .35f).MirrorX().MirrorZ();
        stage.Part("Table", Shape.Box(2.4f, .1f, 1).Move(0, .85f, 0) + legs, Palette.Oak, new(.3f, 0, .7f));
        stage.Part("Plinth", Shape.Cylinder(.25f, .95f).Rest(), Palette.Brick, Ember with { Y = 0 });
        stage.Part("Bars", Shape.Cylinder(.025f, 3).Rest().Repeat(5, 0, 0, .25f), Palette.Iron, new(2.1f, 0, 1.2f));
    }

    static void AddExhibits(Node stage)
    {
        Material[] samples = [Palette.Iron, Palette.Steel, Palette.Gold, Material.Lit(Color.White, 1, .95f)];
        // A height of 1.06 less the radius .16 rests each ball on the table at .9. The x values
        // run -.5, -.08, .34, .76, and the glass ball takes the next step at 1.18.
        for (int i = 0; i < samples.Length; i++)
            stage.Part("Sample", Shape.Sphere(.16f, 32), samples[i], new(-.5f + .42f * i, 1.06f, .9f));
        stage.Part("Glass", Shape.Sphere(.16f, 32), Palette.Glass(new Color(.4f, .8f, 1, .4f)), new(1.18f, 1.06f, .9f));
        // The fire light sits at this same point, inside the blob, so a blob that cast shadows
        // would block it.
        stage.Part("Ember", Shape.Blob(.17f), Palette.Glow(new Color(1, .45f, .12f), 6), Ember)
            .Get<MeshVisual>()!.CastsShadows = false;
        var air =
            new Material(new Shader("Haze", Haze) { IsLit = false, Blend = BlendMode.Alpha, Cull = CullMode.None });
        stage.Part("Haze", Shape.Card(.8f, .8f), air, Ember + new Vector3(0, .5f, 0));

        // The turn by 90 about X lays the sword flat. The guard is .05 thick, so a centre at .93
        // keeps its lower side just above the table at .9.
        Node sword = stage.Child("Sword", new(-.1f, .93f, .4f), new(90, 80, 0));
        sword.Part("Blade", Shape.Blade([(0, .045f), (.7f, .04f), (.85f, 0)], .016f), Palette.Steel);
        sword.Part("Guard", Shape.Box(.24f, .035f, .05f), Palette.Brass);
        sword.Part("Grip", Shape.Rod(Vector3.Zero, new(0, -.2f, 0), .018f), Palette.Grip);
    }

    static void AddLights(Node stage)
    {
        stage.Child("Fire", Ember).Add(
            new Light { Color = new(1, .55f, .25f), Intensity = 3, Range = 7, CastsShadows = true });
        stage.Child("Lamp", new(.2f, 2.6f, .2f), new(80, 0, 0)).Add(new Light
        {
            Kind = LightKind.Spot,
            Color = new(1, .85f, .62f),
            Intensity = 4,
            SpotAngle = 100,
            CastsShadows = true,
        });
        // Stands at x = 2.8, behind the bars at 2.1, so its shadows fall into the room as stripes.
        stage.Child("Moon", new(2.8f, 2.1f, 1.3f)).Add(
            new Light { Color = new(.45f, .62f, 1), Intensity = 3, Range = 7, CastsShadows = true });
    }
}
