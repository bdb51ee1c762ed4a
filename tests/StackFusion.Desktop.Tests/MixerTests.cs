/*
 * Pulls samples out of a Mixer by hand and compares them with a three-sample ramp, so each
 * expected value shows the playing position. Every Hear call moves playback on, which makes the
 * order of calls matter.
 */
using StackFusion.Desktop.Sound;
using StackFusion.Engine.Audio;

namespace StackFusion.Desktop.Tests;

/// <summary>What reaches the sound device.</summary>
public sealed class MixerTests
{
    private readonly AudioClip _ramp = new("ramp", () => [0.25f, 0.5f, 0.75f]);
    private readonly Mixer _mixer = new();

    [Fact]
    public void Music_loops_without_a_gap_waits_while_paused_and_runs_on_while_muted()
    {
        var music = _mixer.CreateSource();
        music.PlayLooping(_ramp);
        HearFirstSample();
        Assert.Equal([0.5f, 0.75f, 0.25f], Hear(3));

        music.Paused = true;
        Assert.Equal([0f, 0f], Hear(2));
        (music.Paused, music.Mute) = (false, true);
        Assert.Equal([0f], Hear(1));
        (music.Mute, music.Volume) = (false, 0.5f);
        // The muted sample used up 0.5, so 0.75 comes next, at half volume: 0.375.
        Assert.Equal([0.375f], Hear(1));

        music.Stop();
        Assert.Equal([0f], Hear(1));
    }

    [Fact]
    public void Single_clips_overlap_within_full_scale_and_end()
    {
        var effects = _mixer.CreateSource();
        effects.PlayOneShot(_ramp);
        HearFirstSample();
        effects.PlayOneShot(_ramp);

        // The second clip starts one sample behind: 0.5 + 0.25 = 0.75, then 0.75 + 0.5 is held to
        // 1, then 0.75 alone.
        Assert.Equal([0.75f, 1f, 0.75f, 0f], Hear(4));
    }

    /// <summary>
    /// Polls one sample at a time, as silence may come before the clip starts; afterwards the ramp
    /// stands at its second sample.
    /// </summary>
    private void HearFirstSample() => Assert.True(SpinWait.SpinUntil(() => Hear(1)[0] > 0, TimeSpan.FromMinutes(1)));

    private float[] Hear(int count)
    {
        var samples = new float[count];
        _mixer.Mix(samples);
        return samples;
    }
}
