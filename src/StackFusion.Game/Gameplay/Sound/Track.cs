using StackFusion.Engine.Audio;

namespace StackFusion.Game.Gameplay.Sound;

/// <summary>A stretch of sound to add voices to. What rings past the end wraps round, so a loop has no seam.</summary>
internal sealed class Track(float seconds)
{
    private const float Rate = AudioClip.SampleRate;

    private readonly float[] _samples = new float[(int)(seconds * Rate)];

    /// <summary>A struck bar: bright at first, then a pure tone that dies away.</summary>
    /// <param name="note">A MIDI note number; 60 is middle C.</param>
    public Track Chime(float start, int note, float length, float level)
    {
        var pitch = Pitch(note);
        return Add(start, length, t => level * Struck(t, length)
            * (Sine(pitch * t) + 0.3f * MathF.Exp(-t * 25) * Sine(3 * pitch * t)));
    }

    /// <summary>Two slightly detuned tones that swell and fade.</summary>
    public Track Pad(float start, int note, float length, float level)
    {
        var pitch = Pitch(note);
        return Add(start, length, t => level * Sine(t / length / 2) * (Sine(pitch * t) + Sine((pitch + 0.6f) * t)) / 2);
    }

    /// <summary>A tone that slides between two frequencies: upwards a pop, downwards a thump.</summary>
    public Track Glide(float start, float from, float to, float length, float level) =>
        Add(start, length, t => level * Struck(t, length) * Sine(t * (from + (to - from) * t / length / 2)));

    /// <summary>Noise, from a rumble at a brightness near 0 to a hiss at 1.</summary>
    public Track Noise(float start, float length, float brightness, float level)
    {
        var source = new Random(1);
        var smoothed = 0f;
        return Add(start, length, t =>
        {
            smoothed = float.Lerp(smoothed, source.NextSingle() * 2 - 1, brightness);
            return level * Struck(t, length) * smoothed / MathF.Sqrt(brightness);
        });
    }

    /// <summary>The samples, scaled so that the loudest has the given level.</summary>
    public float[] Mix(float peak)
    {
        var gain = peak / _samples.Max(Math.Abs);
        return Array.ConvertAll(_samples, sample => sample * gain);
    }

    private static float Pitch(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);

    private static float Sine(float turns) => MathF.Sin(turns * MathF.Tau);

    // Starts and ends at nothing, or the speaker would click.
    private static float Struck(float t, float length) => Math.Min(t / 0.004f, 1) * MathF.Pow(1 - t / length, 3);

    private Track Add(float start, float length, Func<float, float> voice)
    {
        for (var i = 0; i < (int)(length * Rate); i++)
        {
            _samples[((int)(start * Rate) + i) % _samples.Length] += voice(i / Rate);
        }

        return this;
    }
}
