/*
 * Runs decoded game sounds through the Mixer without a sound device, by asking it for a stretch of
 * output and looking at the samples. Every call to Mix or Peak moves the playing voices on by that
 * time, so the order and lengths of the calls matter.
 */
using DuckRoad.Desktop.Sound;

namespace DuckRoad.Tests.Desktop;

public sealed class MixerTests
{
    private readonly AssetFolder assets = AssetFolder.BesideExecutable();
    private readonly Mixer mixer = new();

    [Fact]
    public void A_pile_of_effects_never_clips_and_ends_in_silence()
    {
        var quack = Decoded("Sound/duck");
        for (var i = 0; i < 20; i++)
        {
            mixer.Start(quack, loop: false);
        }

        // Twenty equal voices would add up far beyond 1 if nothing held them back. The extra
        // hundredth of a second takes all of them past their end.
        Assert.InRange(Peak(quack.Length + 0.01), 0.9, 0.99);
        Assert.Equal(0, Peak(1));
    }

    [Fact]
    public void Music_waits_while_paused_and_goes_round_again()
    {
        var theme = Decoded("Music/theme");
        var voice = mixer.Start(theme, loop: true);
        var opening = Mix(1);
        voice.Paused = true;
        Assert.Equal(0, Peak(1));
        voice.Paused = false;
        // One second has been mixed already, so this plays exactly to the end of the theme and the
        // next second must be its opening again.
        Assert.InRange(Peak(theme.Length - 1.0), 0.05, 0.5);
        Assert.Equal(opening, Mix(1));
    }

    private SoundClip Decoded(string path)
    {
        // The clip has to be decoded before it can be started or its length read.
        mixer.Prepare([assets.Clip(path)]).Wait();
        return assets.Clip(path);
    }

    private float[] Mix(double seconds)
    {
        // Rounding comes before the multiplication, so the buffer holds a whole number of samples
        // for each channel.
        var output = new float[(int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels];
        mixer.Mix(output);
        return output;
    }

    private float Peak(double seconds) => Mix(seconds).Max(Math.Abs);
}
