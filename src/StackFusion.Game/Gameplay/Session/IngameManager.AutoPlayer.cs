using StackFusion.Game.Gameplay.Bot;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private const float ShortestBotSlide = 0.5f;

    private Job? _botAim;

    private void TakeBotTurn()
    {
        if (BotManager.IsActive && BotManager.Instance is { CanMoveCube: true } bot && ReadyCube is { } cube)
        {
            bot.CanMoveCube = false;
            _botAim = StartRoutine(BotMoveCubeLerp(bot, cube));
        }
    }

    private IEnumerator<Wait> BotMoveCubeLerp(BotManager bot, MergeCubeController cube)
    {
        var (start, seconds) = (cube.Rigid.Position.X, bot.Speed);
        yield return Wait.RealSeconds(seconds);

        var end = bot.BotRays.GetPosition(cube.IndexType, bot.BotType, BotManager.CubeMoveRange);
        if (Math.Abs(start - end) < ShortestBotSlide)
        {
            end += start > 0 ? ShortestBotSlide : -ShortestBotSlide;
        }

        // The aim holds while a window holds the table, so that no cube is shot behind it.
        for (var elapsed = 0f; elapsed < seconds; elapsed += pause ? 0 : Clock.DeltaTime)
        {
            cube.Rigid.Position = TableLayout.Shooter with { X = float.Lerp(start, end, elapsed / seconds) };
            yield return Wait.Frame;
        }

        if (pause)
        {
            yield return Wait.Until(() => !pause);
        }

        cube.Rigid.Position = TableLayout.Shooter with { X = end };
        Shoot(cube);
    }

    // An aim belongs to one cube, and ends when that cube is shot, replaced or lost.
    private void EndBotAim()
    {
        _botAim?.Stop();
        BotManager.Instance?.CanMoveCube = true;
    }
}
