using StackFusion.Game.Backend.Client;
using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Screens;
using StackFusion.Game.Gameplay.Sound;
using StackFusion.Game.Gameplay.Table;
using StackFusion.Game.Gameplay.Tutorial;
using StackFusion.Game.Gameplay.Views;
using StackFusion.Game.Shell.Settings;

namespace StackFusion.Game.Gameplay.Session;

/// <summary>Controls the game on the table: from the first cube to game over, and round again.</summary>
public sealed partial class IngameManager(
    PlayfabData _playfabData, BackendClient _backend, GameTable _table, GameScreen _screen) : Service<IngameManager>
{
    private const float MusicFadeSeconds = 0.5f;

    private Job? _autoRestart;
    private Job? _musicCue;

    public static Signal<IngameState> GameStateChanged { get; } = new();

    public IngameState IngameState
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                GameStateChanged.Raise(value);
            }
        }
    } = IngameState.Ingame_GameOver;

    /// <summary>The player has shot a cube, now or in an earlier run.</summary>
    public bool CubeIntroductionCompleted { get; private set; }

    private static SoundManager? Sound => ServicesManager.Instance?.SoundManager;

    public void GameOver()
    {
        ClearTable();
        _screen.LosePanel.Show(score, record);
        if (score > record)
        {
            _screen.LosePanel.DisplayRecord();
        }

        Pause();
        ResumeTime();
        StopBackgroundMusic(0);
        if (BotManager.Instance is { Enabled: true })
        {
            _autoRestart = Invoke(RestartLevel, 2);
        }
    }

    public void HandleGameOver() => GameOver();

    /// <summary>Starts the next game from the lose panel.</summary>
    public void RestartLevel()
    {
        _screen.LosePanel.Node.Hide();
        Restart();
        PlayBackgroundMusic(1);
    }

    /// <summary>Gives a running game up and starts the next.</summary>
    public void RestartLevel_2() => Restart();

    public void PlayBackgroundMusic(float delay) => CueMusic(delay, it => it.PlayMusic(Sounds.Music, MusicFadeSeconds));

    public void StopBackgroundMusic(float delay) => CueMusic(delay, it => it.StopMusic(MusicFadeSeconds));

    public void PauseBackgroundMusic(float delay) => CueMusic(delay, it => it.PauseMusic());

    public void ResumeBackgroundMusic(float delay) => CueMusic(delay, it => it.ResumeMusic());

    /// <summary>A slight shake of the camera, which stands in for a haptic pulse.</summary>
    public void VibrationMedium() => Vibrate(2.5f);

    protected override void OnCreate()
    {
        Instance?.Node.DestroyNow();
        Register();
        (pause, currentMergeCubeController, x2Bool) = (false, null, false);
    }

    protected override void OnEnable()
    {
        Listen(Stage.Current.FocusChanged, OnFocusChanged);
        Listen(_screen.TapPopup.Clicked, OnTapToContinue);
        Listen(_screen.LosePanel.RestartButton.Clicked, RestartLevel);
        Listen(_screen.RestartPrompt.Confirmed, RestartLevel_2);
        ListenToRewardWindow();
        ListenToBoosters();
        ListenToPurchases();
    }

    protected override void Start()
    {
        CubeIntroductionCompleted = Prefs.GetBool(CubeIntroduction.CompletedKey);
        Platform.Device.TargetFrameRate = 60;
        LoadScores();
        if (ViewManager.Instance is { } views)
        {
            StartRoutine(views.OnLoadingSceneDone(Stage.Current.Scenes.ActiveName));
        }

        PlayingGame();
        _playfabData.GetUserMaxScore();
    }

    protected override void OnDestroy() => Sound?.StopMusic(MusicFadeSeconds);

    private void PlayingGame()
    {
        IngameState = IngameState.Ingame_Playing;
        pause = false;
        PlayBackgroundMusic(2);
        SpawnAfter(0.5f);
    }

    private void Restart()
    {
        ClearTable();
        CloseScore();
        Rewind();
        UnPaused();
    }

    // Whatever would bring a cube later is called off too, or the next game would start with two.
    private void ClearTable()
    {
        _autoRestart?.Stop();
        LetGoOfWaitingCube();
        _table.Root.KillTweens();
        _table.Pool.ClearTable();
    }

    // The latest cue holds: music that was still to begin must not start up over the lose panel.
    private void CueMusic(float delay, Action<SoundManager> cue)
    {
        _musicCue?.Stop();
        _musicCue = Sound is { } sound ? Invoke(() => cue(sound), delay) : null;
    }

    private void Vibrate(float strength)
    {
        if (Settings.vibration)
        {
            _table.Camera.Shake(strength);
        }
    }
}
