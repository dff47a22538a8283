/*
 * Scales a node's sound samples in place by the gain that KarvoUserSettings publishes, choosing
 * the furnace or the effects value by the node's name.
 */
namespace Quenmar.Game.Platform;

/// <summary>Puts a node's speakers under the effects or the furnace slider. Make every speaker through it.</summary>
public sealed class KarvoAudioGain : SoundFilter
{
    public const string FurnaceNodeName = "Furnace ambience volume";

    public bool furnace;

    public static Speaker Create(Node owner)
    {
        var speaker = owner.Add<Speaker>();
        Attach(speaker);
        return speaker;
    }

    public static void Attach(Speaker? speaker)
    {
        if (!speaker.IsAlive())
            return;

        // Reuses an existing filter, so attaching again on every scene load does not apply the
        // gain twice.
        var gain = speaker.Node.Get<KarvoAudioGain>() ?? speaker.Node.Add<KarvoAudioGain>();
        gain.furnace |= speaker.Node.Name == FurnaceNodeName;
    }

    public override void Process(Span<float> stereo)
    {
        float gain = furnace ? KarvoUserSettings.FurnaceGain : KarvoUserSettings.EffectsGain;
        // Full volume leaves the samples unchanged, so the loop is skipped.
        if (gain == 1)
            return;

        foreach (ref float sample in stereo)
            sample *= gain;
    }
}
