namespace StackFusion.Engine.Audio;

/// <summary>A sound of mono samples from -1 to 1, synthesized when it is first needed.</summary>
public sealed class AudioClip(string name, Func<float[]> _synthesize)
{
    public const int SampleRate = 22050;

    public string Name { get; } = name;

    /// <summary>May take a while and may be called from any thread.</summary>
    public float[] Synthesize() => _synthesize();
}

/// <summary>The sound device, or silence where there is none.</summary>
public interface IAudioOutput
{
    IAudioSource CreateSource();
}

/// <summary>One channel of sound. It plays a looping clip, and any number of single clips over it.</summary>
public interface IAudioSource
{
    float Volume { get; set; }

    bool Mute { get; set; }

    /// <summary>Holds the looping clip where it is.</summary>
    bool Paused { get; set; }

    void PlayOneShot(AudioClip clip);

    void PlayLooping(AudioClip clip);

    /// <summary>Ends the looping clip.</summary>
    void Stop();
}
