namespace Quenmar.Engine.Audio;

/// <summary>Changes the sound of all the speakers on its node, while it is enabled.</summary>
public abstract class SoundFilter : Component
{
    /// <summary>Added to an input, it keeps a dying echo out of the tiny floats that processors are slow at.</summary>
    private protected static readonly Vector2 Inaudible = new(1e-18f);

    Bus? bus;

    /// <summary>Works on a block in place, left and right alternating. It runs on the audio thread.</summary>
    public abstract void Process(Span<float> stereo);

    protected sealed override void OnEnabled()
    {
        lock (Mixer.Gate)
        {
            Forget();
            bus = Mixer.Join(Node);
            bus.Filters.Add(this);
        }
    }

    protected sealed override void OnDisabled()
    {
        lock (Mixer.Gate)
        {
            bus!.Filters.Remove(this);
            Mixer.Leave(bus);
        }
    }

    /// <summary>Drops what it remembers of earlier blocks.</summary>
    private protected virtual void Forget()
    {
    }
}
