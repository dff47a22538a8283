/*
 * Photographs the room on its second day with a camera of its own instead of the player's view.
 * Open plays to that day, fills shelf and rack and returns the camera's node; Walls and Stations
 * then move it from view to view through Snap. Eye and target are given in the frame of a wall or
 * station, so a view follows its station when the layout changes.
 */
using Quenmar.Content.Workshop;
using Quenmar.Game.Rules;
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>The room on the second day, from its middle and from before each station.</summary>
static class WorkshopShots
{
    const float EyeHeight = 1.72f;

    [Shots("workshop-north", "workshop-east", "workshop-south", "workshop-west")]
    static void Walls(Shoot shoot)
    {
        var camera = Open(shoot);
        // The frame is the room's centre turned by yaw. The eye stands 1.2 behind the centre and
        // looks at a point 3 ahead, so the same numbers serve all four walls.
        foreach (var (wall, yaw) in ((string, float)[])[("north", 0), ("east", 90), ("south", 180), ("west", -90)])
            Snap(shoot, camera, $"workshop-{wall}", new(0, 0, 0, yaw), new(0, EyeHeight, -1.2f), new(0, 1.35f, 3));
    }

    [Shots("anvil", "furnace", "window", "shop", "rack")]
    static void Stations(Shoot shoot)
    {
        var camera = Open(shoot);
        Snap(shoot, camera, "anvil", Layout.Anvil, new(.55f, EyeHeight, -1.5f), new(-.1f, 1.1f, .1f));
        Snap(shoot, camera, "furnace", Layout.Furnace, new(.35f, EyeHeight, -2.1f), new(0, 1.35f, 0));
        Snap(shoot, camera, "window", Layout.Dragon, new(-.3f, EyeHeight, -2.5f), new(0, 1.6f, 0));
        Snap(shoot, camera, "shop", Layout.Vending, new(.3f, EyeHeight, -1.9f), new(.5f, 1.4f, 0));
        Snap(shoot, camera, "rack", Layout.Rack, new(-.5f, EyeHeight, -2.3f), new(-.4f, 1.4f, 0));
    }

    static Node Open(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.EnterGame();
        foreach (var relic in (string[])[ItemIds.Phoenix, ItemIds.Bellows, ItemIds.Hook, ItemIds.Rage, ItemIds.Spine])
            smith.Grant(relic);
        smith.EndDay();
        // Idle alone does not prove that the new swords exist, and the racking below takes two
        // loose ones.
        smith.Await(() => !smith.Room.IssuingSwords && smith.Room.Swords.Count > 0, "the next day's swords");
        // Pairs a hook with a grade: grade 5 goes on hook 0 and grade 12 on hook 2, which leaves
        // hook 1 free between them.
        foreach (var (hook, grade) in ((int, int)[])[(0, 5), (2, 12)])
        {
            smith.SetGrade(smith.Take(), grade);
            smith.Do(smith.Room.Rack(smith.Room.rackSlots[hook]));
        }

        shoot.Host.RunFor(2);
        return new Node("Photographer").Add(new Camera { FieldOfView = 64 }).Node;
    }

    static void Snap(Shoot shoot, Node camera, string name, Spot frame, Vector3 eye, Vector3 target)
    {
        camera.Position = frame.ToWorld(eye);
        camera.LookAt(frame.ToWorld(target));
        // No frame runs between this and the picture, so the game can't draw on the overlay again.
        Overlay.Clear();
        shoot.Snap(name);
    }
}
