namespace DuckRoad.Core;

/// <summary>Plays sound effects by name on pooled sources, and holds the music's source for the settings.</summary>
public sealed class AudioManager : Component
{
    private const int PoolSize = 10;

    public static AudioManager audioManager = null!;

    /// <summary>Whether sound effects are on.</summary>
    public bool sound = true;

    /// <summary>The idle sources.</summary>
    public readonly Queue<SoundSource> queue = new();

    /// <summary>What the pooled sources are copies of.</summary>
    public SoundSource audioSource = null!;

    public required SoundSource music;
    public readonly Dictionary<string, SoundClip> audioClip = [];

    public static void Play(string key)
    {
        if (audioManager.sound)
        {
            audioManager._play(audioManager.audioClip[key]);
        }
    }

    /// <summary>Plays a clip <paramref name="value"/> times, <paramref name="delay"/> seconds of game time apart.</summary>
    public static async Routine Play(string key, int value, float delay)
    {
        if (!audioManager.sound)
        {
            return;
        }

        for (var i = 0; i < value; i++)
        {
            audioManager._play(audioManager.audioClip[key]);
            await Wait.Seconds(delay);
        }
    }

    protected override void OnCreate()
    {
        if (audioManager is null || audioManager.Object.IsDestroyed)
        {
            audioManager = this;
        }

        audioSource = Object.Children[0].Get<SoundSource>();
        audioSource.Object.SetActive(false);
        foreach (var clip in Stage.Resources.Files.Clips("Sound"))
        {
            audioClip.Add(clip.Name.Trim(), clip);
        }

        for (var i = 0; i < PoolSize; i++)
        {
            queue.Enqueue(NewSource());
        }
    }

    private SoundSource NewSource() => audioSource.Object.Copy().Get<SoundSource>();

    private void _play(SoundClip clip)
    {
        var source = queue.TryDequeue(out var idle) ? idle : NewSource();
        source.Object.SetActive(true);
        source.Clip = clip;
        source.Play();
        _ = AudioComplete(clip, source);
    }

    private async Routine AudioComplete(SoundClip clip, SoundSource source)
    {
        await Wait.RealSeconds(clip.Length);
        source.Object.SetActive(false);
        queue.Enqueue(source);
    }
}
