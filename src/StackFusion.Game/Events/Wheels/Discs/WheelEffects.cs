/*
 * Works out its effects from the disc's rotation alone, frame by frame, so the wheel does not have
 * to report its steps. A change of sector sets the pointer and the halo to their extremes, and the
 * frames after it let both decay.
 */
using StackFusion.Game.Gameplay.Sound;

namespace StackFusion.Game.Events.Wheels.Discs;

/// <summary>Each sector that passes flicks the pointer with a tick, and feeds the light behind the wheel.</summary>
public sealed class WheelEffects(Widget _disc, Widget _pointer, Widget _halo) : Component
{
    private const float FlickAngle = -28;
    private const float SpringRate = 12;
    private const float RestingLight = 0.45f;
    private const float FadeRate = 2.5f;

    private int _sector;

    protected override void OnEnable() => (_sector, _pointer.Rotation, _halo.Alpha) = (0, 0, RestingLight);

    protected override void Update()
    {
        // Exponential decay by frame time looks alike at any frame rate: from -28 degrees, about
        // -8.4 are left after 0.1 seconds.
        _pointer.Rotation *= MathF.Exp(-SpringRate * Clock.RealDeltaTime);
        _halo.Alpha = float.Lerp(RestingLight, _halo.Alpha, MathF.Exp(-FadeRate * Clock.RealDeltaTime));

        // Half a sector is added so that the change falls on the border between two cells, not on
        // a cell's middle. With sectors of 45 degrees, 350 gives 12.5 and so sector 0, while 22.5
        // gives 45 and so sector 1.
        var sector = (int)((_disc.Rotation + WheelFace.SectorAngle / 2) % 360 / WheelFace.SectorAngle);
        if (sector != _sector)
        {
            (_sector, _pointer.Rotation, _halo.Alpha) = (sector, FlickAngle, 1);
            SoundManager.Instance?.PlayOneSound(Sounds.Tick);
        }
    }
}
