/*
 * Applies the bomb and X2 boosters to the cube that waits at the shooter. A click runs UseBooster,
 * which pauses, checks the stock and applies the effect; Spend then takes one from the stock and
 * tells the backend. Since the effect comes before the answer, a refusal is undone through
 * Exchange, which puts a plain cube in the place of the boosted one.
 */
using StackFusion.Game.Backend.Client;
using StackFusion.Game.Gameplay.Boosters;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Shell.Analytics;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    /// <summary>The booster that was used last is X2.</summary>
    public static bool x2Bool { get; private set; }

    public void ActivateBomb() => UseBooster(_screen.Bomb, cube =>
    {
        // A cube that is a bomb already is left alone, so a second press spends nothing.
        if (!cube.Bomb)
        {
            cube.BecomeBomb();
            x2Bool = cube.X2 = false;
            Spend(_screen.Bomb, cube, cube.IndexType);
            Analytic.Send("BombUse");
        }
    });

    /// <summary>Doubles the waiting cube, once. A bomb has no value to double.</summary>
    public void ActivateX2() => UseBooster(_screen.X2, cube =>
    {
        if (cube is { X2: false, Bomb: false })
        {
            var doubled = Exchange(cube, cube.IndexType.GetNextIndexType());
            x2Bool = doubled.X2 = true;
            // The plain value is read from the old cube, so a refusal turns an 8 that was a 4 back
            // into a 4.
            Spend(_screen.X2, doubled, cube.IndexType);
            Celebrate(doubled);
        }
    });

    private void ListenToBoosters()
    {
        Listen(_screen.Bomb.Button.Clicked, ActivateBomb);
        Listen(_screen.X2.Button.Clicked, ActivateX2);
    }

    private void UseBooster(BoosterControls controls, Action<MergeCubeController> apply)
    {
        Pause();
        if (controls.Stock.Count < 1)
        {
            // This path returns without UnPaused, so the table stays paused behind the popup.
            controls.Popup.Show();
            return;
        }

        if (ReadyCube is { } cube)
        {
            apply(cube);
        }

        UnPaused();
    }

    // A booster works at once. If the backend then refuses it, a cube that still waits becomes plain again.
    private void Spend(BoosterControls controls, MergeCubeController boosted, IndexType plainValue)
    {
        // A doubled cube can become a bomb while its X2 call is still under way. The late refusal
        // then finds the flag changed and leaves the bomb alone.
        var wasBomb = boosted.Bomb;
        controls.Stock.Take();
        _backend.ExecuteCloudScript(controls.Booster.SpendFunction, _ => Settle(spent: true), Failed, logEvent: true);

        void Settle(bool spent)
        {
            controls.Stock.Settle(spent);
            _playfabData.GetCurrensyData();
        }

        void Failed(BackendError error)
        {
            OnError(error);
            Settle(spent: false);
            // Only a refusal by rule is undone, and only while that same cube still waits; after
            // any other error the player keeps the effect.
            if (error.IsByRule && ReadyCube == boosted && boosted.Bomb == wasBomb)
            {
                Exchange(boosted, plainValue);
                x2Bool = false;
            }
        }
    }

    private MergeCubeController Exchange(MergeCubeController waiting, IndexType value)
    {
        var cube = PlaceWaitingCube(value, waiting.Rigid.Position);
        MakeReady(cube);
        return cube;
    }
}
