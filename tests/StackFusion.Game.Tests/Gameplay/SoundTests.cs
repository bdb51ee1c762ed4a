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
    public void Every_clip_is_audible_stays_in_range_and_ends_where_it_began()
    {
        SoundClip[] clips = [Sounds.Click, Sounds.Tick, Sounds.Shot, Sounds.Merge, Sounds.Explosion, Sounds.Music];
        foreach (var clip in clips)
        {
            var samples = clip.AudioClip.Synthesize();

            Assert.All(samples, sample => Assert.True(Math.Abs(sample) <= 1));
            Assert.True(samples.Max() > 0.1f);
            Assert.Equal(samples[0], samples[^1], 0.05);
        }
    }
}
