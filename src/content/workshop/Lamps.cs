/*
 * Sets up the ambient light, the exposure, five hanging lamps and the cool lights of the night.
 * Hang builds a lamp whose origin is its hook and makes the glass and a downward spot its
 * children, so turning the lamp node swings them together. Build returns the five spots and, for
 * the lamp over the anvil, that node. RoomAir applies the ambient colours when it is enabled and
 * resets them when it is disabled.
 */
using Quenmar.Content.Kit;

namespace Quenmar.Content.Workshop;

/// <summary>All light but the fire's: warm pools at the stations against the cold from the window.</summary>
/// <param name="Practicals">The lights of the hanging lamps.</param>
/// <param name="WorkLamp">The lamp over the anvil, which pivots where it hangs.</param>
public sealed record Lamps(Light[] Practicals, Node WorkLamp)
{
    const float Hook = 2.82f;
    const float Drop = .36f;

    static readonly Color Warm = new(1, .8f, .56f);

    public static Lamps Build(Node room)
    {
        var lighting = room.Child("10 / LIGHTING");
        lighting.Add(new RoomAir());
        lighting.Add(new PostVolume { Profile = new() { Exposure = .42f } });
        var work = Hang(lighting, "Work lamp pool", new(-.2f, Hook, 1.72f), Warm, 3.8f);
        Light[] practicals =
        [
            work,
            Hang(lighting, "Exchange practical", new(-1.75f, Hook, -1.62f), new(.9f, .88f, .7f), 2.6f),
            Hang(lighting, "Rack lamp", new(-1.85f, Hook, .05f), Warm, 2.6f),
            Hang(lighting, "Tribute lamp", new(1.75f, Hook, 1.72f), Warm, 2.8f),
            Hang(lighting, "Calendar lamp", new(1.7f, Hook, -1.62f), Warm, 3.4f),
        ];
        AddNight(lighting);
        // Hang puts the light on a child of the lamp, so the parent exists and is the node at the
        // hook.
        return new(practicals, work.Node.Parent!);
    }

    static void AddNight(Node lighting)
    {
        // The positions here are world positions used as child positions, which agree only while
        // the lighting node stays unmoved and unturned at the world's origin.
        lighting.Child("Cool room bounce", new(.5f, 1.55f, -.2f))
            .Add(new Light { Color = new(.49f, .54f, .56f), Intensity = 2, Range = 5.5f });
        lighting.Child("Iron rim from window", Layout.Dragon.ToWorld(new(.2f, 1.9f, -.8f)))
            .Add(new Light { Color = new(.43f, .55f, .62f), Intensity = .7f, Range = 1.6f });
        // In the dragon's frame +z leads out of the room, so this light stands outside and aims at
        // a point within the window opening, in the plane of the bars. That point is about 1.9
        // away, which leaves some 5 of the range for the room. Without its shadows the bars would
        // not show in the beam.
        var shaft = lighting.Child("Night through the bars", Layout.Dragon.ToWorld(new(.75f, 3.05f, 1.05f)));
        shaft.LookAt(Layout.Dragon.ToWorld(new(.12f, 1.75f, Layout.BarPlane)));
        shaft.Add(new Light
        {
            Kind = LightKind.Spot,
            Color = new(.36f, .58f, 1),
            Intensity = 24,
            Range = 7,
            SpotAngle = 66,
            InnerSpotAngle = 40,
            CastsShadows = true,
        });
    }

    static Light Hang(Node lighting, string name, Vector3 hook, Color color, float intensity)
    {
        var lamp = lighting.Part("Hanging lamp", Fixture(), at: hook);
        var bulb = Shape.Lathe(Outline.Curve([(0, -.075f), (.04f, -.055f), (.046f, -.01f), (.025f, .05f)], 2), 8, 180);
        lamp.Visual("Warm lamp glass", bulb, Palette.Glow(new(1, .76f, .42f), 2.1f), new(0, -Drop, 0));
        // Runs after the glass is added so that it is covered too. The cage reaches .462 below the
        // hook and the light sits at .39, so the ribs would otherwise cast shadows across the
        // lamp's own pool.
        foreach (var visual in lamp.AllInChildren<MeshVisual>(includeInactive: true))
            visual.CastsShadows = false;
        return lamp.Child(name, new(0, -Drop - .03f, 0), new(90, 0, 0)).Add(new Light
        {
            Kind = LightKind.Spot,
            Color = color,
            Intensity = intensity,
            Range = 3.7f,
            SpotAngle = 172,
            InnerSpotAngle = 100,
            CastsShadows = true,
        });
    }

    /// <summary>
    /// Modelled with the shade's rim near y = 0 and lowered by Drop at the end, which brings the
    /// chain's top from .37 to .01, just over the hook, and makes the hook the pivot.
    /// </summary>
    static Shape Fixture()
    {
        var shade = Shape.Lathe(
            [(0, .15f), (.035f, .14f), (.045f, .09f), (.16f, .02f), (.168f, .004f), (.155f, .008f), (0, .07f)], 12);
        var rib = Shape.Tube(
            Spline.Straight((.07f, .05f, 0), (.068f, -.05f, 0), (.035f, -.095f, 0), (0, -.102f, 0)), .004f, 3);
        var chain = Shape.Chain(Spline.Straight((0, .135f, 0), (0, Drop + .01f, 0)), .08f);
        return (shade.In(Palette.Copper) + (rib.RingY(5) + chain).In(Palette.BlackIron)).Move(0, -Drop, 0);
    }

    /// <summary>Sets the light that is everywhere for as long as the room stands.</summary>
    sealed class RoomAir : Component
    {
        /// <summary>
        /// Ambient is shared by the whole program, so an old room has to be disabled before a new
        /// one is enabled, or its reset wipes the new colours.
        /// </summary>
        protected override void OnEnabled()
        {
            Ambient.Sky = new(.33f, .37f, .5f);
            Ambient.Horizon = new(.35f, .35f, .45f);
            Ambient.Ground = new(.45f, .37f, .32f);
        }

        protected override void OnDisabled() => Ambient.Reset();
    }
}
