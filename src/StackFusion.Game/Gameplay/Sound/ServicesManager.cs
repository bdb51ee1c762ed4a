namespace StackFusion.Game.Gameplay.Sound;

/// <summary>Carries the sound service across scene loads. A second one removes itself.</summary>
public sealed class ServicesManager(SoundManager soundManager) : Service<ServicesManager>
{
    public SoundManager SoundManager { get; } = soundManager;

    public static Node Build()
    {
        var sound = new SoundManager(Platform.Audio.CreateSource(), Platform.Audio.CreateSource());
        return new Node().With(new ServicesManager(sound), sound);
    }

    protected override void OnCreate()
    {
        if (!RegisterIfFirst())
        {
            Node.DestroyNow();
        }
    }
}
