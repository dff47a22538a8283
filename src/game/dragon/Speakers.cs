/*
 * On takes a speaker from KarvoAudioGain, then sets its range, blend and volume; without a sound
 * path, Sound stays null until the caller assigns one.
 */
namespace Quenmar.Game.Dragon;

/// <summary>Makes speakers that follow the player's effects volume.</summary>
static class Speakers
{
    public static Speaker On(Node node, float blend, float near, float far, float volume = 1, string? sound = null)
    {
        Speaker speaker = KarvoAudioGain.Create(node);
        speaker.SpatialBlend = blend;
        speaker.MinDistance = near;
        speaker.MaxDistance = far;
        speaker.Volume = volume;
        speaker.Sound = sound is null ? null : Resources.Load<Sound>(sound);
        return speaker;
    }
}
