/*
 * Measures loudness by rendering the mixer in step with the game, so sound and game time advance
 * together. Hear is the base of each measurement; HearHammer starts a blow before it, and HearFire
 * rewinds the loop first. The constructor puts a sword on the anvil and waits ten seconds for the
 * start to settle. Tests mostly compare two measurements as a ratio, and call Hear with its result
 * unused to let earlier sounds die away.
 */
using Quenmar.Game.Platform;
using Quenmar.Game.Rules;

namespace Quenmar.Tests.Game.Presentation;

/// <summary>Listens to what the mixer puts out while the game runs.</summary>
public class RoomSoundTests : GameTest
{
    const float Silence = 1e-4f;

    public RoomSoundTests()
    {
        Smith.EnterGame();
        Smith.TakeToAnvil();
        Host.RunFor(10);
    }

    Speaker Fire => World.FindNode(KarvoAudioGain.FurnaceNodeName)!.Get<Speaker>()!;

    [Fact]
    public void TheHammerStandsWellAboveTheFire()
    {
        float fire = HearFire();
        Assert.InRange(HearHammer() / fire, 4, 30);
    }

    [Fact]
    public void BlowsSoundOverEachOther()
    {
        // The fire is muted so that the ratio below compares hammer blows alone.
        SetSliders(effects: 1, furnace: 0);
        float one = HearHammer();
        Hear(2);
        Room.sound.HitOutcome(KarvoOutcome.Hold, streak: 0);
        // Two blows are now started back to back. If the second cut off the first, the ratio would
        // stay near 1.
        Assert.InRange(HearHammer() / one, 1.2f, 2);
    }

    [Fact]
    public void TheFireFadesWithDistanceAndUnderADuck()
    {
        float near = HearFire();
        // Two seconds of duck outlast the 1.2 seconds that HearFire takes; the wait further down
        // lets the rest run out.
        Room.sound.DuckAmbience(2, 0.3f);
        Assert.Equal(0.3f, HearFire() / near, 0.02f);

        Hear(2);
        Mixer.Listener = Room.Node.Child("Far ears");
        Mixer.Listener.Position = Room.vending!.intake.Position;
        Assert.InRange(HearFire() / near, 0.3f, 0.9f);
    }

    [Fact]
    public void EachSliderTurnsDownOnlyItsOwnSounds()
    {
        float fire = HearFire();
        SetSliders(effects: 0, furnace: 0.5f);
        // These two sounds are started with the effects at zero, so anything they added would push
        // the ratio away from 0.5.
        Room.sound.HitOutcome(KarvoOutcome.Success, streak: 1);
        Room.sound.Heat(1);
        Assert.Equal(0.5f, HearFire() / fire, 0.02f);

        // Lets the muted sounds end before the effects are turned up again, or they could break
        // the silence expected next.
        Hear(2);
        SetSliders(effects: 1, furnace: 0);
        Assert.True(Hear(0.1f) < Silence);
        Assert.True(HearHammer() > fire);
    }

    [Fact]
    public void OnlyTheMenuSoundsWhileItIsOpen()
    {
        Host.Tap(Key.Escape);
        Hear(1);
        Assert.True(Hear(0.1f) < Silence);

        Host.ClickButton(KarvoLocalization.T("menu2.settings"));
        Assert.True(Hear(0.05f) > 0.005f);
    }

    static void SetSliders(float effects, float furnace)
    {
        (KarvoUserSettings.Data.effects, KarvoUserSettings.Data.furnace) = (effects, furnace);
        KarvoUserSettings.Apply();
    }

    float HearHammer()
    {
        Room.sound.HitOutcome(KarvoOutcome.Hold, streak: 0);
        return Hear(0.1f);
    }

    /// <summary>Always the same second of the loop, once its volume has settled.</summary>
    float HearFire()
    {
        Hear(0.2f);
        Fire.Time = 0;
        return Hear(1);
    }

    /// <summary>Runs the game, and gives the root mean square of its sound.</summary>
    float Hear(float seconds)
    {
        // One block holds exactly one game frame of sound, with two floats for each sample step.
        var block = new float[2 * Maths.RoundToInt(Host.FrameSeconds * Mixer.SampleRate)];
        // The time must cover at least one frame, because the energy is divided by this count.
        int frames = Maths.RoundToInt(seconds / Host.FrameSeconds);
        float energy = 0;
        for (int frame = 0; frame < frames; frame++)
        {
            Mixer.Render(block);
            energy += block.Average(sample => sample * sample);
            Host.Step();
        }

        return MathF.Sqrt(energy / frames);
    }
}
