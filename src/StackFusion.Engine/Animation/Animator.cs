using StackFusion.Engine.Tree;

namespace StackFusion.Engine.Animation;

/// <summary>A movement of some seconds: <paramref name="Pose"/> sets its objects for a time from 0 to 1.</summary>
public sealed record AnimationClip(float Duration, Action<float> Pose, bool Loops = false);

/// <summary>Plays one clip whenever its object is shown, and others on a trigger. It runs in real time.</summary>
public sealed class Animator(AnimationClip _entry) : Component
{
    private AnimationClip? _playing;

    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    /// <summary>How far the current clip has come; 1 is its end.</summary>
    public float NormalizedTime { get; private set; }

    public void SetTrigger(string trigger) => Play(Triggers[trigger]);

    protected override void OnEnable() => Play(_entry);

    protected override void Update()
    {
        if (_playing is not { } clip || NormalizedTime >= 1)
        {
            return;
        }

        var time = NormalizedTime + Clock.RealDeltaTime / clip.Duration;
        NormalizedTime = clip.Loops ? time % 1 : Math.Min(time, 1);
        clip.Pose(NormalizedTime);
    }

    private void Play(AnimationClip clip)
    {
        _playing = clip;
        NormalizedTime = 0;
        clip.Pose(0);
    }
}
