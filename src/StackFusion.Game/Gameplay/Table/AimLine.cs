using StackFusion.Engine.World;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>The lane that shows where the waiting cube will go. It travels with the cube as a child of it.</summary>
public sealed class AimLine(Node3D _table)
{
    private const float Start = -5.2f;

    private Node3D? _fadingLineTrans;

    // The line is destroyed along with a cube that is merged or bombed while it waits.
    private Node3D Line => _fadingLineTrans is { IsDestroyed: false }
        ? _fadingLineTrans
        : _fadingLineTrans = _table.Add(Build().Hidden());

    public void AttachTo(Node3D cube)
    {
        cube.Add(Line);
        Line.Position = cube.Position with { Z = Start };
        Line.LocalRotation = Decal.Flat;
        Line.Show();
    }

    public void Detach() => _table.Add(Line.Hidden());

    // Laid flat, the line's y runs down the table and its z into the floor.
    private static Node3D Build()
    {
        const float Tuck = 0.3f;
        const float Length = TableLayout.FarWall - Start + Tuck;
        var lane = new Decal(Sprites.Get("Sprites/Table/AimLane"))
        {
            LocalPosition = new Vector3(0, Length / 2 - Tuck, -TableLayout.Floor),
            LocalScale = new Vector3(1, Length, 1),
        };
        var arrows = Enumerable.Range(0, 7)
            .Select(_ => new Decal(Sprites.Get("Sprites/Table/AimArrow")) { LocalScale = new Vector3(0.5f) }).ToArray();

        // Each arrow glides to where the next one began.
        var glide = new AnimationClip(0.9f, Loops: true, Pose: t =>
        {
            for (var i = 0; i < arrows.Length; i++)
            {
                var way = (i + t) / arrows.Length;
                arrows[i].LocalPosition = lane.LocalPosition with { Y = way * (Length - 1) };
                arrows[i].Tint = Color.White.Faded(Math.Min(way * 8, 1 - way));
            }
        });

        return new Node3D().Containing([lane, .. arrows]).With(new Animator(glide));
    }
}
