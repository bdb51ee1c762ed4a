/*
 * Mixes the playing clips into one stream of samples. Sources add and remove voices from the
 * game's side while the device's thread calls Mix, so the list of voices is touched only under the
 * lock. Mix has each voice add its samples to the cleared output, drops those that have ended, and
 * limits the sum at the end.
 */
using System.Runtime.CompilerServices;
using StackFusion.Engine.Audio;

namespace StackFusion.Desktop.Sound;

/// <summary>
/// Adds up what all sources play. A clip is synthesized in the background when the device first asks for it, and
/// starts once it is ready.
/// </summary>
public sealed class Mixer : IAudioOutput
{
    private const int MostVoices = 24;

    private readonly ConditionalWeakTable<AudioClip, Task<float[]>> _samples = [];
    private readonly List<Voice> _voices = [];
    private readonly Lock _mixing = new();

    public IAudioSource CreateSource() => new Source(this);

    /// <summary>Fills the next stretch of sound. The device's thread calls it.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_mixing)
        {
            foreach (var voice in _voices)
            {
                // Synthesis runs on the thread pool, so the device's thread does not wait for it.
                // Voices of one clip share the task, and the weak table lets the samples go with
                // the clip.
                var samples = _samples.GetValue(voice.Clip, static clip => Task.Run(clip.Synthesize));
                if (samples.IsCompleted)
                {
                    // A failed synthesis counts as an empty clip, which ends the voice instead of
                    // throwing on the device's thread.
                    voice.AddTo(output, samples.IsCompletedSuccessfully ? samples.Result : []);
                }
            }

            _voices.RemoveAll(static voice => voice.Ended);
        }

        foreach (ref var sample in output)
        {
            // Limited only after all voices are added: 0.7 and 0.6 make 1.3, which becomes 1.
            sample = Math.Clamp(sample, -1, 1);
        }
    }

    private void Start(Voice voice)
    {
        lock (_mixing)
        {
            if (_voices.Count >= MostVoices)
            {
                // Makes room by dropping the oldest one-shot, so music outlasts effects. If all
                // voices loop, FindIndex gives -1 and the oldest loop goes.
                _voices.RemoveAt(Math.Max(_voices.FindIndex(playing => !playing.Loops), 0));
            }

            _voices.Add(voice);
        }
    }

    private void StopLoop(Source source)
    {
        lock (_mixing)
        {
            _voices.RemoveAll(voice => voice.Loops && voice.Source == source);
        }
    }

    private sealed class Source(Mixer _mixer) : IAudioSource
    {
        public float Volume { get; set; } = 1;

        public bool Mute { get; set; }

        public bool Paused { get; set; }

        public void PlayOneShot(AudioClip clip) => _mixer.Start(new Voice(this, clip, loops: false));

        public void PlayLooping(AudioClip clip)
        {
            // A source has one loop at a time; its one-shots play on to their end.
            Stop();
            _mixer.Start(new Voice(this, clip, loops: true));
        }

        public void Stop() => _mixer.StopLoop(this);
    }
}
