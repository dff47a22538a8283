/*
 * Holds a node's voices in one list, which is mixed block by block. Stopping only marks a voice;
 * it leaves the list once its Skip or Mix returns false. MixInto sums the voices into scratch,
 * runs the filters over the sum in list order and adds the result to the output. Add, Stop,
 * IsPlaying, TimeOf and Seek take Mixer.Gate, whereas Locate, Skip and MixInto do not take it
 * themselves.
 */
using System.Runtime.InteropServices;

namespace Quenmar.Engine.Audio;

/// <summary>All the sound of one node: the voices of its speakers, summed and passed through its filters.</summary>
sealed class Bus(Node node)
{
    // Long enough for the longest reverberation to die away; after it an idle bus costs nothing.
    const int TailFrames = 4 * Mixer.SampleRate;

    readonly List<Voice> voices = [];
    int tailLeft;

    public Node Node => node;

    /// <summary>How many enabled speakers and filters the node has.</summary>
    public int Members { get; set; }

    public List<SoundFilter> Filters { get; } = [];

    public bool IsUnused => Members == 0 && voices.Count == 0;

    /// <summary>
    /// A view of the list's own storage, so that writes reach the stored voices. Growing the list
    /// can leave an old span behind, so fetch it anew after an add.
    /// </summary>
    Span<Voice> Voices => CollectionsMarshal.AsSpan(voices);

    /// <summary>
    /// A speaker has at most one main voice running: a new one stops the last, while one-shots
    /// sound alongside.
    /// </summary>
    public void Add(in Voice voice)
    {
        lock (Mixer.Gate)
        {
            if (!voice.IsOneShot && MainVoiceOf(voice.Speaker) is >= 0 and var playing)
                Voices[playing].IsStopped = true;
            voices.Add(voice);
        }
    }

    public void Stop(Speaker speaker)
    {
        lock (Mixer.Gate)
        {
            foreach (ref var voice in Voices)
                voice.IsStopped |= voice.Speaker == speaker;
        }
    }

    public bool IsPlaying(Speaker speaker)
    {
        lock (Mixer.Gate)
        {
            foreach (ref var voice in Voices)
            {
                if (voice.Speaker == speaker && !voice.IsStopped)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// Null when only one-shots are playing, though IsPlaying is then true.
    /// </summary>
    public float? TimeOf(Speaker speaker)
    {
        lock (Mixer.Gate)
            return MainVoiceOf(speaker) is >= 0 and var playing ? voices[playing].Time : null;
    }

    public bool Seek(Speaker speaker, float time)
    {
        lock (Mixer.Gate)
        {
            var playing = MainVoiceOf(speaker);
            if (playing >= 0)
                Voices[playing].Time = time;
            return playing >= 0;
        }
    }

    public void Locate(Node? listener)
    {
        foreach (ref var voice in Voices)
        {
            voice.IsStopped |= !voice.Sound.IsAlive();
            if (!voice.IsStopped)
                voice.Speaker.Locate(listener);
        }
    }

    public void Skip(float seconds)
    {
        // Runs backwards because RemoveAt shifts only voices already visited.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].Skip(seconds))
                voices.RemoveAt(i);
        }
    }

    public void MixInto(Span<Vector2> output, Span<Vector2> scratch)
    {
        // Full while any voice is listed, then less by each block's length. Until it reaches 0 the
        // filters are fed silence, so that echoes ring out.
        tailLeft = voices.Count > 0 ? TailFrames : Math.Max(0, tailLeft - output.Length);
        if (tailLeft == 0)
            return;
        scratch.Clear();
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!Voices[i].Mix(scratch))
                voices.RemoveAt(i);
        }

        foreach (var filter in Filters)
            filter.Process(MemoryMarshal.Cast<Vector2, float>(scratch));
        for (var i = 0; i < output.Length; i++)
            output[i] += scratch[i];
    }

    int MainVoiceOf(Speaker speaker)
    {
        for (var i = 0; i < voices.Count; i++)
        {
            if (Voices[i] is { IsOneShot: false, IsStopped: false } voice && voice.Speaker == speaker)
                return i;
        }
        return -1;
    }
}
