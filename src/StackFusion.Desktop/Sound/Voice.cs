/*
 * Tracks how far one clip has played and adds its next stretch to the mix, at its source's current
 * volume.
 */
using StackFusion.Engine.Audio;

namespace StackFusion.Desktop.Sound;

/// <summary>One clip on its way through the mixer.</summary>
internal sealed class Voice(IAudioSource source, AudioClip clip, bool loops)
{
    private int _position;

    public IAudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public bool Loops { get; } = loops;

    public bool Ended { get; private set; }

    public void AddTo(Span<float> output, float[] samples)
    {
        // Pausing holds loops only; one-shots play on.
        if (Loops && Source.Paused)
        {
            return;
        }

        // A muted voice still advances, so it is further along when unmuted.
        var gain = Source.Mute ? 0 : Source.Volume;
        for (var i = 0; i < output.Length && _position < samples.Length; i++)
        {
            output[i] += samples[_position++] * gain;
            // With 3 samples, position 3 wraps to 0, so a loop ends only when its clip is empty.
            _position = Loops ? _position % samples.Length : _position;
        }

        Ended = _position >= samples.Length;
    }
}
