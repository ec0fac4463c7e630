/*
 * Holds a whole Ogg Vorbis file as interleaved shorts, which the mixer reads by instant, as
 * floats.
 */
using NVorbis;

namespace DuckRoad.Desktop.Sound;

/// <summary>A decoded clip, at 16 bits to halve what the music takes in memory.</summary>
internal sealed class Samples(short[] values, int channels, int rate)
{
    /// <summary>Instants a second.</summary>
    public int Rate => rate;

    /// <summary>In instants.</summary>
    public int Length => values.Length / channels;

    /// <summary>
    /// Left is the instant's first channel and right its last: instant 3 reads values 6 and 7 in
    /// stereo, and value 3 twice in mono.
    /// </summary>
    public (float Left, float Right) this[int instant] =>
        (values[instant * channels] / (float)short.MaxValue, values[((instant + 1) * channels) - 1] / (float)short.MaxValue);

    public static Samples Decode(string file)
    {
        using var ogg = new VorbisReader(file);
        // At least one instant, because the mixer reads a sample before it compares its position
        // with the length.
        var values = new short[Math.Max(1, ogg.TotalSamples) * ogg.Channels];
        var block = new float[4096 * ogg.Channels];
        var filled = 0;
        while (ogg.ReadSamples(block, 0, Math.Min(block.Length, values.Length - filled)) is > 0 and var count)
        {
            foreach (var sample in block.AsSpan(0, count))
            {
                values[filled++] = (short)(sample * short.MaxValue);
            }
        }

        return new Samples(values, ogg.Channels, ogg.SampleRate);
    }
}
