/*
 * Defines the game's clips as code. Each one lays voices on a Track, whose first argument is the
 * start in seconds, and Mix scales the sum to a peak level, which sets how loud the clips are
 * against each other. The static properties are built once and shared by their users.
 */
using StackFusion.Engine.Audio;

namespace StackFusion.Game.Gameplay.Sound;

/// <summary>The game's effects and its music, all synthesized.</summary>
public static class Sounds
{
    public static SoundClip Click { get; } = Clip("Click", () => new Track(0.08f)
        .Glide(0, 620, 900, 0.07f, 1)
        .Mix(0.2f));

    public static SoundClip Tick { get; } = Clip("Tick", () => new Track(0.05f)
        .Chime(0, 91, 0.04f, 1)
        .Mix(0.15f));

    public static SoundClip Shot { get; } = Clip("Shot", () => new Track(0.25f)
        .Glide(0, 260, 90, 0.12f, 1)
        .Noise(0.01f, 0.22f, 0.3f, 0.5f)
        .Mix(0.25f));

    /// <summary>
    /// The last chime ends at 0.09 + 0.45 = 0.54 seconds, just inside the track; a longer one would
    /// wrap round onto the start.
    /// </summary>
    public static SoundClip Merge { get; } = Clip("Merge", () => new Track(0.55f)
        .Glide(0, 280, 720, 0.09f, 1)
        .Chime(0.03f, 79, 0.3f, 0.5f)
        .Chime(0.09f, 84, 0.45f, 0.5f)
        .Mix(0.35f));

    public static SoundClip Explosion { get; } = Clip("Explosion", () => new Track(0.9f)
        .Glide(0, 130, 35, 0.5f, 1)
        .Noise(0, 0.85f, 0.06f, 1)
        .Noise(0, 0.15f, 0.5f, 0.5f)
        .Mix(0.55f));

    public static SoundClip ChestOpens { get; } = Clip("ChestOpens", () => new Track(0.8f)
        .Glide(0, 160, 60, 0.15f, 1)
        .Noise(0, 0.3f, 0.4f, 0.4f)
        .Glide(0.05f, 400, 1300, 0.3f, 0.3f)
        .Chime(0.15f, 91, 0.6f, 0.4f)
        .Mix(0.4f));

    /// <summary>
    /// A rising C major chord whose top two notes start together and ring until 1.25 of 1.3
    /// seconds.
    /// </summary>
    public static SoundClip Prize { get; } = Clip("Prize", () => new Track(1.3f)
        .Chime(0, 72, 0.4f, 1)
        .Chime(0.09f, 76, 0.4f, 1)
        .Chime(0.18f, 79, 0.5f, 1)
        .Chime(0.3f, 84, 0.95f, 1)
        .Chime(0.3f, 88, 0.95f, 0.6f)
        .Mix(0.4f));

    public static SoundClip Fanfare { get; } = Clip("Fanfare", () => new Track(1.3f)
        .Chime(0, 72, 0.4f, 0.7f)
        .Chime(0.1f, 76, 0.4f, 0.7f)
        .Chime(0.2f, 79, 0.9f, 0.7f)
        .Chime(0.32f, 84, 0.9f, 1)
        .Mix(0.35f));

    public static SoundClip Music { get; } = Clip("Music", ComposeMusic);

    private static SoundClip Clip(string name, Func<float[]> synthesize) => new(new AudioClip(name, synthesize));

    // Eight slow bars in C: a pad, a bass, a rocking broken chord and a sparse tune.
    private static float[] ComposeMusic()
    {
        const float Beat = 0.8f;
        const float Bar = 4 * Beat;
        int[][] chords = [[60, 64, 67, 71], [57, 60, 64, 67], [53, 57, 60, 64], [55, 59, 62, 64]];
        // Positions within a chord, one for each half beat, so they must stay below 4. The first
        // chord gives 60, 67, 64, 71, 67, 64, 71, 67.
        int[] figure = [0, 2, 1, 3, 2, 1, 3, 2];
        // One row for each bar and one MIDI note for each beat; 0 is a rest. Eight rows of 3.2
        // seconds make a loop of 25.6.
        int[][] tune =
        [
            [76, 0, 79, 0], [81, 0, 0, 76], [77, 0, 76, 72], [74, 0, 0, 0],
            [76, 79, 84, 0], [81, 0, 79, 76], [72, 0, 76, 0], [74, 0, 71, 0],
        ];

        var track = new Track(tune.Length * Bar);
        for (var bar = 0; bar < tune.Length; bar++)
        {
            // The four chords come round twice: bar 5 takes chord 1.
            var (start, chord) = (bar * Bar, chords[bar % chords.Length]);
            track.Chime(start, chord[0] - 12, Bar, 0.6f);
            // The pad outlasts its bar by a beat to blend into the next chord; in the last bar
            // that beat wraps round to the start of the loop.
            Array.ForEach(chord, note => track.Pad(start, note, Bar + Beat, 0.08f));
            for (var i = 0; i < figure.Length; i++)
            {
                track.Chime(start + i * Beat / 2, chord[figure[i]], 1.2f, i % 2 == 0 ? 0.26f : 0.18f);
            }

            // Notes are numbered before the rests are dropped, so each keeps its own beat.
            foreach (var (beat, note) in tune[bar].Index().Where(entry => entry.Item > 0))
            {
                track.Chime(start + beat * Beat, note, 2.2f, 0.4f);
            }
        }

        return track.Mix(0.95f);
    }
}
