/*
 * Runs the shooter in a loop: a cube is placed and grows, MakeReady hands it to the player,
 * FollowPointer drags it, Shoot and Dash launch it, and NextCube schedules the one after it. The
 * pending shot or spawn is kept in _shooterStep, and LetGoOfWaitingCube cancels it together with
 * the hold on the waiting cube.
 */
using StackFusion.Game.Gameplay.Cubes;
using StackFusion.Game.Gameplay.Table;

namespace StackFusion.Game.Gameplay.Session;

public sealed partial class IngameManager
{
    private const float ShotSpeed = 29;
    private const float PointerDepth = 10;
    /// <summary>
    /// World units the cube moves for each unit of the pointer: a step from 0.5 to 0.8 shifts it by
    /// 0.6.
    /// </summary>
    private const float DragGain = 2;

    /// <summary>
    /// The pointer's world X when a ready cube last followed it, so a drag adds up step by step.
    /// </summary>
    private float _firstX;
    private bool _canDash;

    // The shot that is under way, or the spawn that is to come: never both.
    private Job? _shooterStep;

    /// <summary>The cube that waits at the shooter; there is none between a shot and the next spawn.</summary>
    public static MergeCubeController? currentMergeCubeController { get; private set; }

    /// <summary>The waiting cube, once it has grown and until the player lets go of it.</summary>
    public MergeCubeController? ReadyCube =>
        _canDash && currentMergeCubeController is { IsGone: false } cube ? cube : null;

    /// <summary>Puts a new cube at the shooter, in place of any that waits there.</summary>
    public void Rewind() => CreateMergeCubeForTheTable();

    protected override void Update()
    {
        // A waiting cube can vanish before it is shot. NextCube also cancels a Dash still pending,
        // so one spawn follows, not two.
        if (currentMergeCubeController is { IsGone: true })
        {
            NextCube();
        }

        if (IngameState == IngameState.Ingame_Playing && !pause && ReadyCube is { } cube)
        {
            FollowPointer(cube);
            TakeBotTurn();
        }
    }

    private void FollowPointer(MergeCubeController cube)
    {
        var x = _table.Camera.ScreenToWorld(Input.Pointer, PointerDepth).X;
        // The frame of the press only records X below; moving then would make the cube leap by the
        // distance from the previous touch.
        if (!Input.WorldPressed && (Input.WorldHeld || Input.WorldReleased))
        {
            var position = cube.Rigid.Position;
            var lane = position.X + DragGain * (x - _firstX);
            cube.Rigid.Position = position with { X = Math.Clamp(lane, -TableLayout.DragLimit, TableLayout.DragLimit) };
        }

        _firstX = x;
        if (Input.WorldReleased)
        {
            Shoot(cube);
        }
    }

    private void Shoot(MergeCubeController cube)
    {
        VibrationMedium();
        CubeIntroductionCompleted = true;
        // ReadyCube is null from here on, so the cube can't be dragged or shot again while Dash
        // waits its frame.
        _canDash = false;
        EndBotAim();
        _shooterStep = StartRoutine(Dash(cube));
    }

    private IEnumerator<Wait> Dash(MergeCubeController cube)
    {
        yield return Wait.Frame;
        // The cube may have gone during that frame; the next one is due either way.
        if (!cube.IsGone)
        {
            Sound?.PlayOneSound(Sound.ShootMergeCube);
            cube.Rigid.Velocity = Vector3.UnitZ * ShotSpeed;
            cube.Spawned = false;
        }

        NextCube();
    }

    private void NextCube()
    {
        LetGoOfWaitingCube();
        SpawnAfter(0.01f);
    }

    private void SpawnAfter(float seconds) => _shooterStep = Invoke(CreateMergeCubeForTheTable, seconds);

    private void CreateMergeCubeForTheTable()
    {
        // Random.Next(6) yields 0 to 5. Until the first shot the cube has a fixed value.
        var value = CubeIntroductionCompleted ? (IndexType)Random.Next(6) : IndexType.INDEX_2;
        var cube = PlaceWaitingCube(value, TableLayout.Shooter);
        // Physics must not push the cube while it grows; MakeReady gives it back.
        cube.Rigid.IsKinematic = true;
        cube.Transform.LocalScale = Vector3.Zero;
        cube.Node.Tween(0.2f, size => cube.Transform.LocalScale = new Vector3(size))
            .After(0.15f).Eased(Ease.OutBack).Then(() => MakeReady(cube));
    }

    private MergeCubeController PlaceWaitingCube(IndexType value, Vector3 position)
    {
        // Destroy first, as LetGoOfWaitingCube only drops the reference and would leave the old
        // cube on the table.
        currentMergeCubeController?.SelfDestroy();
        LetGoOfWaitingCube();
        currentMergeCubeController = _table.Pool.GetMergeCubeController(value, position);
        currentMergeCubeController.Spawned = true;
        return currentMergeCubeController;
    }

    private void MakeReady(MergeCubeController cube)
    {
        // The growth may end after another cube has taken this one's place, and that one must not
        // become ready early.
        if (cube == currentMergeCubeController)
        {
            cube.Rigid.IsKinematic = false;
            _table.AimLine.AttachTo(cube.Transform);
            _canDash = true;
        }
    }

    private void LetGoOfWaitingCube()
    {
        (currentMergeCubeController, _canDash) = (null, false);
        _shooterStep?.Stop();
        _table.AimLine.Detach();
        EndBotAim();
    }
}
