using StackFusion.Game.Gameplay.Session;

namespace StackFusion.Game.Gameplay.Tutorial;

/// <summary>The first-run hint, which goes away for good with the first shot.</summary>
public sealed class CubeIntroduction : Component
{
    public const string CompletedKey = "CubeIntroductionCompleted";

    protected override void Update()
    {
        if (IngameManager.Instance is { CubeIntroductionCompleted: true })
        {
            Node.Hide();
        }
    }

    protected override void OnDisable()
    {
        Prefs.SetBool(CompletedKey, true);
        Prefs.Save();
    }
}

/// <summary>Shows the hint when the scene starts.</summary>
public sealed class IntroductionManager(Node _cubeIntroduction) : Component
{
    protected override void Start() => _cubeIntroduction.SetActive(
        !Prefs.GetBool("CubeIntroduction") && !Prefs.GetBool(CubeIntroduction.CompletedKey));
}
