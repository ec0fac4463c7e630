using System.Threading.Tasks;

namespace DuckRoad.Desktop.Sound;

/// <summary>Adds up the clips that are playing into one stereo signal. Whoever owns the speakers calls <see cref="Mix"/>, on any thread.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int SampleRate = 44100, Channels = 2;

    /// <summary>Louder sums are bent toward full scale instead of being cut off at it.</summary>
    private const float Knee = 0.7f, Ceiling = 0.98f;

    private readonly Dictionary<SoundClip, Task<Samples>> decoded = [];
    private readonly List<Voice> voices = [];
    private readonly Lock mixing = new();

    /// <summary>Starts decoding, so that no clip is late the first time that it plays.</summary>
    public Task Prepare(IEnumerable<SoundClip> clips) => Task.WhenAll([.. clips.Select(Decoded)]);

    public IVoice Start(SoundClip clip, bool loop)
    {
        var voice = new Voice(Decoded(clip), loop);
        lock (mixing)
        {
            // Here rather than in Mix, which is never called when there is no sound device.
            voices.RemoveAll(old => old.IsOver);
            voices.Add(voice);
        }

        return voice;
    }

    /// <summary>Fills <paramref name="output"/> with the next stretch of sound, left and right by turns.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (mixing)
        {
            foreach (var voice in voices)
            {
                voice.AddTo(output);
            }
        }

        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) - Knee is > 0 and var excess)
            {
                sample = MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
            }
        }
    }

    private Task<Samples> Decoded(SoundClip clip) =>
        decoded.TryGetValue(clip, out var samples) ? samples : decoded[clip] = Task.Run(() => Samples.Decode(clip.File));

    private sealed class Voice(Task<Samples> source, bool loop) : IVoice
    {
        private double position;

        public bool Paused { get; set; }

        public bool IsOver { get; private set; }

        public void Stop() => IsOver = true;

        public void AddTo(Span<float> output)
        {
            if (Paused || !source.IsCompletedSuccessfully)
            {
                return;
            }

            var samples = source.Result;
            for (var i = 0; i < output.Length && !IsOver; i += Channels)
            {
                var (left, right) = samples[(int)position];
                output[i] += left;
                output[i + 1] += right;
                position += samples.Rate / (double)SampleRate;
                if (position >= samples.Length)
                {
                    position -= samples.Length;
                    IsOver |= !loop;
                }
            }
        }
    }
}
