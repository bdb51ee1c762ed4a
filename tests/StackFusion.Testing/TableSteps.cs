using StackFusion.Engine.Widgets;
using StackFusion.Engine.World;
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Session;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Testing;

/// <summary>What a player does at the table, and ways to set the table up.</summary>
public static class TableSteps
{
    public const string RewardWindow = "Reward_Title";
    public const string Claim = "Reward_Claim";

    public const string LosePanel = "Lose_Title";
    public const string PlayAgain = "Lose_Restart";

    /// <summary>A place on the table where no control lies.</summary>
    public static Vector2 Felt => new(Canvas.Area.Center.X, 640);

    private static PoolManager Pool =>
        PoolManager.Instance ?? throw new InvalidOperationException("There is no table.");

    extension(TestGame game)
    {
        public IngameManager Session => IngameManager.Instance ?? throw new InvalidOperationException("No game is on.");

        /// <summary>A cube waits at the shooter, time runs and nothing holds the table.</summary>
        public bool CanShoot =>
            !IngameManager.pause && game.Stage.Clock.TimeScale > 0 && game.Session.ReadyCube is not null;

        /// <summary>The cubes on the table, without the waiting one.</summary>
        public List<MergeCubeController> Cubes => [.. game.Session.cubes.Where(cube => !cube.Spawned)];

        /// <summary>Armed cubes of one value below the highest that touch, each pair once: they should merge.</summary>
        public List<(MergeCubeController, MergeCubeController)> UnmergedPairs
        {
            get
            {
                var cubes = game.Cubes.Where(cube =>
                    cube.IsArmed && !cube.Bomb && cube.IndexType != IngameManager.HighestTargetIndexType).ToList();
                return [.. cubes.SelectMany((cube, i) => cubes.Skip(i + 1)
                    .Where(other => other.IndexType == cube.IndexType && other.Rigid.Touches(cube.Rigid))
                    .Select(other => (cube, other)))];
            }
        }

        /// <summary>Waits until a cube can be shot, and returns it.</summary>
        public MergeCubeController WaitForCube()
        {
            game.WaitUntil(() => game.CanShoot, seconds: 5);
            return game.Session.ReadyCube ?? throw new InvalidOperationException("The cube is gone.");
        }

        /// <summary>Drags the waiting cube to a lane from -1.9 to 1.9 and lets go. Returns it as it sets off.</summary>
        public MergeCubeController Shoot(float lane = 0)
        {
            var cube = game.WaitForCube();
            var unitsPerPixel = Scenery.Instance?.Camera.ScreenToWorld(Felt + Vector2.UnitX, 10).X ?? 0;
            game.Drag(Felt, Felt + Vector2.UnitX * (lane - cube.Rigid.Position.X) / 2 / unitsPerPixel);
            game.Frame();
            return cube;
        }

        public MergeCubeController Place(IndexType value, float x, float z) =>
            Pool.GetMergeCubeController(value, new Vector3(x, 0, z));

        /// <summary>Takes every cube away but the waiting one.</summary>
        public void SweepTable() => game.Cubes.ForEach(cube => cube.SelfDestroy());

        /// <summary>Sweeps the table, and lets two cubes of a value merge on it.</summary>
        public void Merge(IndexType value)
        {
            game.SweepTable();
            var first = game.Place(value, -0.5f, 0);
            game.Place(value, 0.5f, 0);
            game.WaitUntil(() => first.IsGone, seconds: 1);
        }

        /// <summary>
        /// Merges a pair of each value, or else of 256s, and waits until the merge-reward window can be answered.
        /// </summary>
        public void EarnReward(params IndexType[] values)
        {
            Array.ForEach(values.Length > 0 ? values : [IndexType.INDEX_256], game.Merge);
            game.WaitUntil(() => game.IsShown(RewardWindow), seconds: 5);
            game.WaitUntil(() => game.CanClick(Claim), seconds: 2);
            game.Settle();
        }

        /// <summary>Leaves a cube on the finish line, and waits until the lose panel can be answered.</summary>
        public void Lose()
        {
            game.WaitForCube();
            game.Place(IndexType.INDEX_512k, 1.5f, TableLayout.FinishLine);
            game.WaitUntil(() => game.IsShown(LosePanel), seconds: 1);
            game.WaitUntil(() => game.CanClick(PlayAgain), seconds: 2);
            game.Settle();
        }
    }
}
