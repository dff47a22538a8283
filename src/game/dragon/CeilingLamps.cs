/*
 * Scales every lamp and lamp glass it has captured in a room by one shared gain, then writes the
 * remembered values back. CaptureLights fills the two lists, SetLights stores a gain, and
 * ApplyLights multiplies the captured values by it, so repeated calls do not compound.
 * RestoreLights ends the cycle and empties both lists, after which a new gain touches nothing
 * until the next capture.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Takes hold of the room's lamps and their glasses, dims them together, and hands them back.</summary>
sealed class CeilingLamps
{
    const float LowestLamp = 1.85f;
    const string GlassName = "Warm lamp glass";
    const string Emission = "_EmissionColor";

    readonly List<(Light Light, float Intensity)> lights = [];
    readonly List<(Visual Glass, Color Glow, Overrides Before)> glasses = [];
    float lightingGain = 1;

    /// <summary>Just under the last lamp, where its contacts spark; none in a room without lamps.</summary>
    public Vector3? Contacts => glasses.Count > 0 ? glasses[^1].Glass.Bounds.Center - 0.04f * Vector3.UnitY : null;

    public void CaptureLights(Node room)
    {
        // Without this a second capture would record dimmed lamps as their normal brightness.
        RestoreLights();
        foreach (Light light in room.AllInChildren<Light>(includeInactive: true).Where(IsLamp))
            lights.Add((light, light.Intensity));
        foreach (Visual visual in room.AllInChildren<Visual>(includeInactive: true))
        {
            if (visual is not { Node.Name: GlassName, Material: { } material })
                continue;
            var before = new Overrides();
            before.CopyFrom(visual.Overrides);
            glasses.Add((visual, material.Emission, before));
        }
    }

    public void SetLights(float gain)
    {
        lightingGain = gain;
        ApplyLights();
    }

    public void ApplyLights()
    {
        foreach ((Light light, float intensity) in lights)
            light.Intensity = lightingGain * intensity;
        foreach ((Visual glass, Color glow, _) in glasses)
            glass.Overrides.SetColor(Emission, lightingGain * glow);
    }

    public void RestoreLights()
    {
        // Must run before the lists are cleared. It also leaves an emission override on the
        // glasses, which the copy below replaces.
        SetLights(1);
        foreach ((Visual glass, _, Overrides before) in glasses)
            glass.Overrides.CopyFrom(before);
        lights.Clear();
        glasses.Clear();
    }

    static bool IsLamp(Light light) =>
        light is { Enabled: true, Intensity: > 0, Node.Position.Y: > LowestLamp }
        && !light.Node.Name.Contains("Fire") && !light.Node.Name.Contains("Eye");
}
