/*
 * Checks that stored user settings are brought into range before they reach the mixer and the
 * display, and that a speaker's gain follows its own slider.
 */
using Quenmar.Game.Platform;

namespace Quenmar.Tests.Game.Platform;

public class SettingsTests : RulesTest
{
    [Fact]
    public void StoredSettingsAreClampedAndAppliedWhenTheRoomStarts()
    {
        KarvoSaveStore.Write("settings", new KarvoSettingsData
        {
            master = 0.25f,
            effects = float.NaN,
            sensitivity = 0.05f,
            width = 100,
            height = 5000,
            mode = 7,
            frameRate = 75,
            displayChosen = true,
        });
        new Node("Room").Add<KarvoSettingsRuntime>();

        var data = KarvoUserSettings.Data;
        // A volume of 0.25 is in range and passes unchanged, while NaN for the effects comes out
        // as a gain of 1.
        Assert.Equal((0.25f, 1), (Mixer.Volume, KarvoUserSettings.EffectsGain));
        Assert.Equal((0.15f, 60), (data.sensitivity, data.frameRate));
        // Width 100 is raised to 640, height 5000 is lowered to 4320, and mode 7 becomes Windowed.
        Assert.Equal((640, 4320, WindowMode.Windowed), (Display.Width, Display.Height, Display.Mode));
    }

    [Theory]
    [InlineData("Anvil", 0.5f)]
    [InlineData(KarvoAudioGain.FurnaceNodeName, 0.25f)]
    public void EachSpeakerFollowsItsOwnSliderOnce(string nodeName, float gain)
    {
        var node = new Node(nodeName);
        KarvoAudioGain.Create(node);
        // The second call must not add another gain: two at 0.5 would leave a quarter of the
        // signal.
        KarvoAudioGain.Create(node);
        (KarvoUserSettings.Data.effects, KarvoUserSettings.Data.furnace) = (0.5f, 0.25f);
        KarvoUserSettings.Apply();

        float[] samples = [1, -1];
        Assert.Single(node.AllInChildren<KarvoAudioGain>()).Process(samples);
        Assert.Equal([gain, -gain], samples);
    }
}
