namespace DuckRoad.Engine;

public interface IAudioOutput
{
    IVoice Start(SoundClip clip, bool loop);
}

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool Paused { get; set; }

    void Stop();
}
