namespace DuckRoad.Driver;

/// <summary>Speakers that only note what they were asked to play.</summary>
public sealed class SoundLog : IAudioOutput
{
    /// <summary>The names of the effects started, oldest first.</summary>
    public List<string> Effects { get; } = [];

    public bool MusicIsPlaying => Music is { Paused: false, Stopped: false };

    private Voice? Music { get; set; }

    public IVoice Start(SoundClip clip, bool loop)
    {
        if (loop)
        {
            return Music = new Voice();
        }

        Effects.Add(clip.Name);
        return new Voice();
    }

    private sealed class Voice : IVoice
    {
        public bool Paused { get; set; }

        public bool Stopped { get; private set; }

        public void Stop() => Stopped = true;
    }
}
