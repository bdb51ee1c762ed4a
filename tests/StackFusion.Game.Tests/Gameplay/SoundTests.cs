/*
 * Checks that the sound and music switches hold across a relaunch, and that each synthesized clip
 * has usable samples.
 */
using StackFusion.Game.Gameplay.Sound;

namespace StackFusion.Game.Tests.Gameplay;

public sealed class SoundTests : AtTheTable
{
    [Fact]
    public void The_switches_silence_the_game_and_survive_a_relaunch()
    {
        Game.Click("Restart", "Close");
        Assert.Equal(["Click", "Click"], Game.Audio.Heard);
        SoundManager.Instance?.ToggleSound();
        SoundManager.Instance?.ToggleMusic();

        Game.Launch();
        Game.Shoot();
        Game.Wait(3);

        Assert.Empty(Game.Audio.Heard);
        Assert.False(Game.Audio.IsMusicAudible);
    }

    [Fact]
    public void Every_clip_is_audible_stays_in_range_and_neither_starts_nor_ends_with_a_click()
    {
        // Reflection picks up each public property of Sounds, so a new clip is tested without
        // being listed here; it has to be static, as GetValue gets no instance.
        foreach (var clip in typeof(Sounds).GetProperties().Select(it => Assert.IsType<SoundClip>(it.GetValue(null))))
        {
            var samples = clip.AudioClip.Synthesize();

            Assert.All(samples, sample => Assert.True(Math.Abs(sample) <= 1));
            Assert.True(samples.Max() > 0.1f);
            // A clip that began or ended away from zero would jump against the silence around it,
            // which is heard as a click.
            Assert.All([samples[0], samples[^1]], end => Assert.Equal(0, end, 0.01));
        }
    }
}
