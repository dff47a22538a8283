/*
 * Draws one still picture that exercises many of the engine's features together: meshes,
 * particles, text in the world, outlines and the flat interface. Engine starts a host on the scene
 * from BuildScene, lets it run and takes the shot. BuildScene extends a ready stage and hands its
 * sword to an Exhibit, which then adds to every frame through LateUpdate and DrawGui.
 */
using Quenmar.Content;
using Quenmar.Content.Workshop;

namespace Quenmar.Workbench.Shots;

/// <summary>Everything that the engine can draw, in one picture.</summary>
static class EngineShots
{
    [Shots("engine")]
    static void Engine(Shoot shoot)
    {
        // The two seconds let the emitter get going; at a rate of 30, a picture taken on the first
        // frame would show hardly any sparks.
        shoot.Start(ContentLibrary.Game(BuildScene)).RunFor(2);
        shoot.Snap("engine");
    }

    static Node BuildScene()
    {
        Node stage = EngineStage.Build();
        stage.Child("Sparks", EngineStage.Ember, new(-60, 90, 0)).Add(new ParticleEmitter
        {
            Material = Sprites.Spark,
            Rate = 30,
            Shape = EmitterShape.Cone(22, .05f),
            StartSpeed = (2.2f, 3.2f),
            StartSize = .03f,
            StartColor = new(1, .7f, .25f),
            Gravity = .5f,
            Trails = new(Ratio: 1, Lifetime: .2f, MinVertexDistance: .03f, Width: .5f),
        });
        stage.Child("Sign", new(.3f, 1.75f, 2.9f))
            .Add(new WorldText { Text = "Quenmar 대장간", CharacterSize = .045f, Anchor = Align.MiddleCenter });
        // The sword is looked up by name and must be set before the first frame, as LateUpdate
        // uses it without a null check.
        stage.Add<Exhibit>().Sword = stage.Find("Sword")!;
        return stage;
    }

    /// <summary>Outlines the sword, and shows its portrait beside wrapped text in three scripts.</summary>
    sealed class Exhibit : Component
    {
        /// <summary>
        /// Korean, Chinese and Russian, so that font coverage and line breaking are tried in each;
        /// the first two also carry rich text tags.
        /// </summary>
        static readonly string[] Paragraphs =
        [
            "용은 매일 밤 <b>더 좋은 검</b>을 원한다. 망치를 들어라, 불이 꺼지기 전에.",
            "巨龙每晚都想要<color=#ffc850>更好的剑</color>。趁炉火未熄，举起你的锤子吧。",
            "Каждую ночь дракон требует меч получше. Бери молот, пока горит огонь.",
        ];

        readonly Material mask = new(Shader.Find("Karvo/InteractionMask")!);
        readonly Material outline = new(Shader.Find("Karvo/InteractionOutline")!);
        Texture? portrait;

        public Node Sword { get; set; } = null!;

        protected override void LateUpdate()
        {
            // Goes through the sword's parts each frame, because a submission is for that frame
            // only. Each part is sent with the mask first and then the outline.
            foreach (MeshVisual part in Sword.AllInChildren<MeshVisual>())
            {
                DrawList.Submit(part.Mesh!, part.GeometryToWorld, mask);
                DrawList.Submit(part.Mesh!, part.GeometryToWorld, outline);
            }
        }

        protected override void DrawGui()
        {
            // Made at the first drawing and then kept, so that later frames do not create another
            // texture.
            portrait ??= Texture.Picture(new Portrait(() => Sword) { Angles = new(60, -40, 0) });
            using UiScope frame = Ui.Frame(1280, 720);
            // Drawn first so that it lies behind the portrait and the text.
            Ui.Fill(new Rect(140, 590, 1000, 110), new Color(.03f, .025f, .02f, .9f));
            Ui.Picture(new Rect(150, 595, 100, 100), portrait);
            UiStyle style = UiStyle.Label with { Size = 19, Wrap = true, Rich = true };
            // The columns start at 270, 560 and 850. Each is 265 wide, which leaves gaps of 25 and
            // ends the last at 1115, inside the panel's edge at 1140.
            for (int i = 0; i < Paragraphs.Length; i++)
                Ui.Label(new Rect(270 + i * 290, 602, 265, 90), Paragraphs[i], style);
        }
    }
}
