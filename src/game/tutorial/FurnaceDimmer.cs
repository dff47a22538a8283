/*
 * Captures the furnace's state once, then scales from that capture. Create it while the furnace
 * burns normally, because the captured values are what a gain of 1 brings back. Set may be called
 * repeatedly with any gain on the way, and Restore ends the effect.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Tutorial;

/// <summary>
/// Turns the furnace's light, glow, flames and sound down and up again, without touching a shared material.
/// </summary>
sealed class FurnaceDimmer
{
    const string Emission = "_EmissionColor";
    /// <summary>
    /// At this gain or below, flames and heat objects go off entirely, while lamps and glow keep
    /// scaling.
    /// </summary>
    const float LeastLit = 0.08f;
    static readonly string[] HeatNames = [KarvoMobileQuality.HeatName, "Furnace / slow ash plume"];

    readonly VelkKarvoRoom room;
    readonly List<(Light Light, float Intensity)> lamps;
    readonly List<(Visual Visual, Color Color, Overrides Own)> embers = [];
    readonly List<(ParticleEmitter Emitter, bool Playing)> fires;
    readonly List<Node> heatObjects;

    public FurnaceDimmer(VelkKarvoRoom room)
    {
        this.room = room;
        var furnace = room.furnaceLight.Node.Parent!;
        lamps = furnace.AllInChildren<Light>(includeInactive: true).ConvertAll(light => (light, light.Intensity));
        fires = furnace.AllInChildren<ParticleEmitter>(includeInactive: true)
            .ConvertAll(fire => (fire, fire.IsPlaying));
        // Takes only nodes that are active now, so relighting does not switch on one that was off.
        heatObjects = room.Node.Tree().FindAll(node => node.ActiveSelf && HeatNames.Contains(node.Name));
        foreach (var visual in furnace.AllInChildren<Visual>(includeInactive: true))
        {
            if (visual.Material?.GetColor(Emission) is not { MaxChannel: > 0 } color)
                continue;
            // Keeps a copy of the visual's own overrides, since Set writes its emission colour
            // over them.
            var own = new Overrides();
            own.CopyFrom(visual.Overrides);
            embers.Add((visual, color, own));
        }
    }

    public void Set(float gain)
    {
        bool lit = gain > LeastLit;
        // Multiplies the captured intensity, not the current one, so calls do not compound: 2 at
        // gain 0.5 is 1 each time.
        foreach (var (light, intensity) in lamps)
            light.Intensity = intensity * gain;
        foreach (var (visual, color, _) in embers)
            visual.Overrides.SetColor(Emission, color * gain);
        foreach (var (fire, playing) in fires)
        {
            // Stops every emitter, but restarts only those that were playing at capture.
            if (!lit)
                fire.Stop(clear: true);
            else if (playing)
                fire.Play();
        }
        foreach (var node in heatObjects)
            node.SetActive(lit);
        room.sound.StartScreenAmbienceGain = gain;
    }

    public void Restore()
    {
        // Comes first, because it writes an emission override that the copied originals then
        // replace.
        Set(1);
        foreach (var (visual, _, own) in embers)
            visual.Overrides.CopyFrom(own);
    }
}
