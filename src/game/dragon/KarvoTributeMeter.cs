/*
 * Each frame Update passes the room's quota and delivered value to Present, which repaints both
 * readouts, the lamp and the bell light. CountToward eases the offered figure over 0.38 seconds,
 * while Ready compares the true value at once, so the lamp can light before the digits arrive. The
 * room, both texts and the lamp must be assigned before the first Update; only bellLight may be
 * null.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Dragon;

/// <summary>The gauge by the window: the quota, the value offered, and a lamp that lights when it is enough.</summary>
public sealed class KarvoTributeMeter : Component
{
    const float CountSeconds = 0.38f;
    const float FullSizeCharacters = 12;
    const float BellGlow = 0.32f;

    static readonly Color LampReady = new(0.19f, 1.2f, 0.3f);
    static readonly Color LampWaiting = new(0.07f, 0.12f, 0.075f);

    public VelkKarvoRoom room = null!;
    public WorldText requiredText = null!;
    public WorldText currentText = null!;
    public Visual lamp = null!;
    public Light? bellLight;

    double target = -1;
    double shown;
    double from;
    float elapsed;
    /// <summary>
    /// NaN equals nothing, not even itself, so the first Present cannot take the early return.
    /// </summary>
    double previousRequired = double.NaN;

    public bool Ready { get; private set; }

    public void Present(double required, double current, float delta)
    {
        if (required == previousRequired && current == target && elapsed >= CountSeconds)
            return;
        previousRequired = required;
        CountToward(current, delta);
        Write(requiredText, required, 0.0085f);
        Write(currentText, Math.Round(shown), 0.012f);

        // A quota of zero never counts as met.
        Ready = required > 0 && required <= current;
        lamp.Overrides.SetColor("_BaseColor", Ready ? LampReady : LampWaiting);
        lamp.Overrides.SetColor("_EmissionColor", Ready ? LampReady : LampWaiting);
        bellLight?.Intensity = Ready ? BellGlow : 0;
    }

    protected override void Update() => Present(room.quota, room.delivered, Clock.Delta);

    static void Write(WorldText readout, double gold, float characterSize)
    {
        readout.Text = KarvoEnhancementBalance.Money(gold);
        // Up to 12 characters keep full size; 16 shrink to 12/16, or three quarters, so long sums
        // stay about as wide.
        readout.CharacterSize = characterSize * MathF.Min(1, FullSizeCharacters / readout.Text.Length);
    }

    void CountToward(double current, float delta)
    {
        // An emptied rest snaps to zero: nothing is left to count down.
        if (current != target)
            (from, target, elapsed) = (current == 0 ? 0 : shown, current, 0);
        elapsed = MathF.Min(elapsed + delta, CountSeconds);
        shown = double.Lerp(from, target, Ease.Out(elapsed / CountSeconds, 3));
    }
}
