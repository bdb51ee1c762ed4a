using StackFusion.Game.Backend.Hub;
using StackFusion.Game.Backend.Items;
using StackFusion.Game.Events.Wheels.Prizes;
using StackFusion.Game.Shell.Messages;
using StackFusion.Game.Shop.Cells;

namespace StackFusion.Game.Events.Wheels.Discs;

/// <summary>A prize wheel. It turns at full speed until it is told the prize, then slows towards its cell.</summary>
public abstract class Wheel(WheelFace _face, PlayfabData _playfabData, RewardPopup _rewardPopup) : Component
{
    private const float FullTurn = 360;
    private const float NoTarget = -1;

    // Degrees per second. The wheel rests short of its target by their ratio, at most 6 of a sector's 45 degrees.
    private const float Speed = 450;
    private const float SpeedLimit = 7.5f;

    // A slow frame is turned in pieces, or the wheel would leap over its target and never come to rest.
    private const float LongestStep = 0.005f;
    private const float RestSeconds = 1;

    private float _currentSpeed;
    private float _targetAngle = NoTarget;
    private Item? _rewardedItem;

    public Signal StartedSpin { get; } = new();

    /// <summary>To be raised with the id of the prize that the backend has granted.</summary>
    public Signal<string> SetTargetAngle { get; } = new();

    /// <summary>Raised a moment after every stop, when the next spin may begin.</summary>
    public Signal Rested { get; } = new();

    /// <summary>Gives each prize the first empty cell of its kind.</summary>
    public void InitCells(IEnumerable<Item?> items)
    {
        foreach (var item in items)
        {
            IEnumerable<ItemCell> cells = item switch
            {
                KeyFragment => _face.KeyFragmentCells,
                CurrencyBundle => _face.CurrencyContentCells,
                _ => [],
            };
            cells.FirstOrDefault(cell => cell.Item is null)?.Fill(item);
        }
    }

    public void OnStartSpin() => StartRoutine(Spining());

    public void OnSetTargetAngle(string id)
    {
        if (_face.Find(id) is { Node: Widget sector } cell)
        {
            _targetAngle = FullTurn - sector.Rotation;
            _rewardedItem = cell.Item;
            return;
        }

        Log.Error($"The prize \"{id}\" has no cell on its wheel.");
        MessageManager.Instance?.ShowMessage(Loc.Get("Spin_UnknownPrize"));
        SuddenStop();
    }

    /// <summary>Ends a spin that will bring no prize.</summary>
    public void SuddenStop() => _currentSpeed = 0;

    protected override void OnEnable()
    {
        Listen(StartedSpin, OnStartSpin);
        Listen(SetTargetAngle, OnSetTargetAngle);
        ResetRotation();
        ResetValues();
    }

    private void ResetRotation() => _face.Disc.Rotation = 0;

    private void ResetValues() => (_rewardedItem, _currentSpeed, _targetAngle) = (null, Speed, NoTarget);

    private IEnumerator<Wait> Spining()
    {
        ResetValues();
        while (_currentSpeed > SpeedLimit)
        {
            Turn(Clock.DeltaTime);
            yield return Wait.Frame;
        }

        StopWheel();
        yield return Wait.Seconds(RestSeconds);
        Rested.Raise();
    }

    private void Turn(float seconds)
    {
        for (; seconds > 0 && _currentSpeed > SpeedLimit; seconds -= LongestStep)
        {
            var angle = _face.Disc.Rotation + Math.Min(seconds, LongestStep) * _currentSpeed;
            _face.Disc.Rotation = angle < FullTurn ? angle : 0;
            if (_targetAngle > 0)
            {
                RecalculateSpeed();
            }
        }
    }

    private void RecalculateSpeed()
    {
        var covered = _face.Disc.Rotation / _targetAngle;
        _currentSpeed = covered < 1 ? Speed * (1 - covered) : Speed;
    }

    private void StopWheel()
    {
        // Also without a prize: the backend may have granted one whose answer was lost.
        _playfabData.GetCurrensyData();
        if (_rewardedItem is not null)
        {
            _face.Celebrate();
            _rewardPopup.Show(_rewardedItem);
        }
    }
}
