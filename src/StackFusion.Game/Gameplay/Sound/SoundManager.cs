/*
 * Plays one-shot effects through one audio source and looped music through another. The player's
 * switches live in the preferences, and ApplySwitches turns them into mutes, at creation and after
 * each toggle. Starting and stopping music both go through RampMusic, which keeps a single fade at
 * a time.
 */
using StackFusion.Engine.Audio;

namespace StackFusion.Game.Gameplay.Sound;

/// <summary>Plays the effects and the music, and keeps the player's switches for both.</summary>
public sealed class SoundManager(IAudioSource _soundSource, IAudioSource _musicSource) : Service<SoundManager>
{
    public const string SoundKey = "needSound";
    public const string MusicKey = "needMusic";

    private const float MusicVolume = 0.1f;

    private Job? _ramp;

    /// <summary>
    /// On until the player has switched it off, as the default is true.
    /// </summary>
    public static bool NeedSound => Prefs.GetBool(SoundKey, true);

    public static bool NeedMusic => Prefs.GetBool(MusicKey, true);

    public SoundClip Button { get; } = Sounds.Click;

    public SoundClip ShootMergeCube { get; } = Sounds.Shot;

    public SoundClip MergeCubeCollided { get; } = Sounds.Merge;

    public SoundClip MergeCubeExploded { get; } = Sounds.Explosion;

    public SoundClip Tick { get; } = Sounds.Tick;

    public void PlayOneSound(SoundClip clip) => _soundSource.PlayOneShot(clip.AudioClip);

    public void PlayMergeSound() => PlayOneSound(MergeCubeCollided);

    public void PlayMusic(SoundClip clip, float fadingTime)
    {
        if (NeedMusic)
        {
            // RampMusic starts from the current volume, so a fade-in needs silence first.
            _musicSource.Volume = 0;
            _musicSource.PlayLooping(clip.AudioClip);
            RampMusic(MusicVolume, fadingTime);
        }
    }

    public void StopMusic(float fadingTime)
    {
        _musicSource.Stop();
        RampMusic(0, fadingTime);
    }

    public void PauseMusic() => _musicSource.Paused = true;

    public void ResumeMusic() => _musicSource.Paused = false;

    public void ToggleSound() => Switch(SoundKey, !NeedSound);

    public void ToggleMusic() => Switch(MusicKey, !NeedMusic);

    protected override void OnCreate()
    {
        Register();
        ApplySwitches();
    }

    private void Switch(string key, bool on)
    {
        Prefs.SetBool(key, on);
        Prefs.Save();
        // The preference must be written before this, because ApplySwitches reads it back.
        ApplySwitches();
    }

    private void ApplySwitches() => (_soundSource.Mute, _musicSource.Mute) = (!NeedSound, !NeedMusic);

    private void RampMusic(float to, float seconds)
    {
        // Two fades at once would both write the volume. The new one starts where the old one
        // stopped, so there is no jump.
        _ramp?.Stop();
        _ramp = Node.Tween(_musicSource.Volume, to, seconds, volume => _musicSource.Volume = volume).Eased(Ease.Linear);
    }
}
