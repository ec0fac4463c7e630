namespace DuckRoad.Engine;

/// <summary>Plays one clip at a time, and falls silent when its object is hidden.</summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private bool paused;

    public SoundClip? Clip { get; set; }

    public bool Loop { get; init; }

    public bool PlaysOnCreate { get; init; }

    /// <summary>Keeps the source silent for a while, without changing whether it is playing or paused.</summary>
    public bool Held
    {
        get;
        set
        {
            field = value;
            SetPaused(paused);
        }
    }

    /// <summary>Goes on after a pause; otherwise starts the clip from its beginning.</summary>
    public void Play()
    {
        if (!paused || voice is null)
        {
            voice?.Stop();
            voice = Clip is null ? null : Stage.Audio.Start(Clip, Loop);
        }

        SetPaused(false);
    }

    public void Pause() => SetPaused(true);

    protected internal override void OnCreate()
    {
        if (PlaysOnCreate)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        voice?.Stop();
        voice = null;
    }

    private void SetPaused(bool value)
    {
        paused = value;
        voice?.Paused = paused || Held;
    }
}
