namespace Quenmar.Game.Presentation;

/// <summary>Makes and plays the speakers of the displays and the room, under the volume settings.</summary>
static class Voices
{
    /// <summary>A voice that sounds the same everywhere.</summary>
    public static Speaker Flat(Node node, float volume) => Placed(node, volume, spatialBlend: 0);

    public static Speaker Placed(Node node, float volume, float spatialBlend, float near = 1.5f, float far = 9)
    {
        var voice = KarvoAudioGain.Create(node);
        voice.Volume = volume;
        voice.SpatialBlend = spatialBlend;
        voice.MinDistance = near;
        voice.MaxDistance = far;
        return voice;
    }

    /// <summary>Cuts off whatever the voice is playing, and starts a sound.</summary>
    public static void Restart(this Speaker voice, Sound? sound, float volume, float pitch = 1)
    {
        voice.Stop();
        voice.Sound = sound;
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Play();
    }

    /// <summary>Plays a sound over whatever the voice is playing, which takes the new pitch too.</summary>
    public static void Overlay(this Speaker voice, Sound? sound, float pitch, float volume = 1)
    {
        voice.Pitch = pitch;
        voice.PlayOnce(sound, volume);
    }

    public static Speaker? FirstIdle(this Speaker[] voices) => Array.Find(voices, voice => !voice.IsPlaying);
}
