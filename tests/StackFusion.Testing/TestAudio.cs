/*
 * Records sound instead of playing it. The sources share one list of clip names, while the music
 * check reads each source's own flags.
 */
using StackFusion.Engine.Audio;

namespace StackFusion.Testing;

/// <summary>Notes what the player would hear.</summary>
public sealed class TestAudio : IAudioOutput
{
    private readonly List<Source> _sources = [];

    /// <summary>The names of the single clips that were played aloud.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// One source must meet all four conditions at once, so a loop at volume 0 does not count.
    /// </summary>
    public bool IsMusicAudible =>
        _sources.Any(source => source is { Loops: true, Mute: false, Paused: false, Volume: > 0 });

    public IAudioSource CreateSource()
    {
        _sources.Add(new Source(Heard));
        return _sources[^1];
    }

    private sealed class Source(List<string> _heard) : IAudioSource
    {
        public float Volume { get; set; } = 1;

        public bool Mute { get; set; }

        public bool Paused { get; set; }

        public bool Loops { get; private set; }

        public void PlayOneShot(AudioClip clip)
        {
            // Only muting keeps a clip out of the list; volume and pause are not considered.
            if (!Mute)
            {
                _heard.Add(clip.Name);
            }
        }

        /// <summary>
        /// The clip's name is not noted, so the list holds one-shot clips only.
        /// </summary>
        public void PlayLooping(AudioClip clip) => Loops = true;

        public void Stop() => Loops = false;
    }
}
