/*
 * Draws the backdrop as SVG text by projecting table coordinates through a camera, so painted
 * edges land where the walls and the finish line are. Paint holds the template, and its helpers
 * return the path elements. Except for Mote, which works in picture coordinates, they go through
 * Trace to turn points in space into screen positions. SVG paints in document order, so each layer
 * covers those before it: room, shadow, apron, rail, then the floor.
 */
using StackFusion.Engine.World;
using static StackFusion.Game.Gameplay.Table.TableLayout;

namespace StackFusion.Game.Gameplay.Table;

/// <summary>Paints the room and the empty table as the camera sees them, so the picture fits the physics.</summary>
public sealed class TablePicture(Camera _camera)
{
    private const float RailWidth = 0.24f;
    private const float RailTop = Floor + 0.34f;
    private const float Underside = Floor - 0.9f;

    /// <summary>
    /// The camera here is a separate one from the same NewCamera that GameTable uses, so picture
    /// and table agree only while the table's camera keeps that placing.
    /// </summary>
    public static Sprite Sprite { get; } = new("Sprites/Table/Backdrop", new TablePicture(NewCamera()).Paint);

    private static string Each(int count, Func<int, string> paint) =>
        string.Concat(Enumerable.Range(0, count).Select(paint));

    /// <summary>
    /// The opening is first filled with the wall colour; the floor, lying lower, leaves part of
    /// that visible as the far rail's inner face. The clip cuts off what the near rail would hide.
    /// The two lanes run from x = -1.45 to -0.49 and from 0.49 to 1.45, mirrored about the middle.
    /// </summary>
    private string Paint() => $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 540 960" stroke-linecap="round" stroke-linejoin="round">
          <defs>
            <linearGradient id="room" x2="0" y2="1">
              <stop offset="0" stop-color="#1B1548"/>
              <stop offset="0.45" stop-color="#30247C"/>
              <stop offset="1" stop-color="#171240"/>
            </linearGradient>
            <radialGradient id="lamp">
              <stop offset="0" stop-color="#8F6BFF" stop-opacity="0.75"/>
              <stop offset="1" stop-color="#8F6BFF" stop-opacity="0"/>
            </radialGradient>
            <linearGradient id="rail" x2="0" y2="1">
              <stop offset="0" stop-color="#F4AE62"/>
              <stop offset="1" stop-color="#FFC680"/>
            </linearGradient>
            <radialGradient id="floor" cy="0.55" r="0.75">
              <stop offset="0" stop-color="#FFF8EA"/>
              <stop offset="1" stop-color="#F6DFBC"/>
            </radialGradient>
            <clipPath id="opening"><path d="{Outline(0, RailTop)}"/></clipPath>
          </defs>
          <rect width="540" height="960" fill="url(#room)"/>
          <ellipse cx="270" cy="400" rx="400" ry="380" fill="url(#lamp)"/>
          {Each(26, Mote)}
          {Each(12, DropShadow)}
          {Each(16, ApronSlice)}
          <path d="{Outline(RailWidth, RailTop)}" fill="url(#rail)" stroke="#E9974A" stroke-width="1.5"/>
          <path d="{Outline(RailWidth / 2, RailTop)}" fill="none" stroke="#FFE6BC" stroke-width="4" opacity="0.6"/>
          <path d="{Outline(0, RailTop)}" fill="#CF8340"/>
          <g clip-path="url(#opening)">
            <path d="{Outline(0, Floor)}" fill="url(#floor)"/>
            {Each(2, i => Patch(i * 1.94f - 1.45f, i * 1.94f - 0.49f, FinishLine, FarWall, "#E9B877", 0.1f))}
            {Patch(-HalfWidth, HalfWidth, NearWall, FinishLine, "#F2A25C", 0.22f)}
            {Each(11, Dash)}
            <path d="{Line((-DragLimit, Shooter.Z), (DragLimit, Shooter.Z))}" stroke="#D98A45" stroke-width="10"
                  opacity="0.25"/>
            {Each(8, RailShadow)}
          </g>
        </svg>
        """;

    // Faint cubes that drift in the room, spread evenly by the golden ratio.
    private static string Mote(int i)
    {
        // Values depend on i alone, so a repaint gives the same pattern. For i = 2, x is 0.236 *
        // 540, about 127, y is 74 and the side is 10 + 26 = 36.
        var (x, y, side) = (i * 0.618f % 1 * 540, i * 37f, 10 + i * 13 % 34);
        return $"""
            <rect width="{side}" height="{side}" rx="{side / 4}" fill="#B9A6FF" opacity="{0.04f + i % 3 * 0.025f:F3}"
                  transform="translate({x:F0} {y:F0}) rotate({i * 47})"/>
            """;
    }

    // Both shadows are built up of faint layers: a blur is slow, and every resize paints the picture anew.
    private string DropShadow(int i) =>
        $"""<path d="{Outline(RailWidth + i * 0.05f, Underside - 0.7f)}" fill-opacity="0.045"/>""";

    /// <summary>
    /// Strokes 3 to 24 wide share the floor's edge as their centre line, so they overlap most there
    /// and the shadow fades inwards.
    /// </summary>
    private string RailShadow(int i) =>
        $"""<path d="{Outline(0, Floor)}" fill="none" stroke="#9A5420" stroke-opacity="0.03" """
        + $"""stroke-width="{3 + i * 3}"/>""";

    private string ApronSlice(int i)
    {
        // Slices stack from the underside upwards, each covering the one below. The colour reaches
        // its end at i = 15, but the height stops a sixteenth short, because the rail itself is
        // painted at RailTop.
        var color = Color.Lerp(Color.Rgb(0x7A3C22), Color.Rgb(0xD9853F), i / 15f);
        return $"""<path d="{Outline(RailWidth, float.Lerp(Underside, RailTop, i / 16f))}" fill="{color.Hex}"/>""";
    }

    private string Dash(int i)
    {
        // Centres run from -2.15 to 2.15, and each dash is 0.22 long with a gap of 0.21, so the
        // row ends at 2.26, inside HalfWidth.
        var x = (i - 5) * 0.43f;
        var dash = Line((x - 0.11f, FinishLine), (x + 0.11f, FinishLine));
        return $"""<path d="{dash}" stroke="#F0566B" stroke-width="5"/>""";
    }

    private string Patch(float left, float right, float near, float far, string color, float opacity) =>
        $"""<path d="{Line((left, near), (left, far), (right, far), (right, near))}Z" fill="{color}" """
        + $"""opacity="{opacity}"/>""";

    private string Line(params (float X, float Z)[] points) =>
        Trace(points.Select(point => new Vector3(point.X, Floor, point.Z)));

    /// <summary>The edge of the playing field at some height, widened by a margin, with round corners.</summary>
    private string Outline(float margin, float y)
    {
        const float Radius = 0.14f;
        const int Steps = 8;
        // Corners go round from far right to far left, near left and near right, a quarter turn
        // each, which joins them without crossing. The margin widens the radius and leaves the arc
        // centres in place, so the band is equally wide all round: a margin of 0.24 puts the side
        // at 2.42 + 0.24 = 2.66.
        var points =
            from corner in Enumerable.Range(0, 4)
            from step in Enumerable.Range(0, Steps + 1)
            let angle = (corner + (float)step / Steps) * MathF.PI / 2
            let x = corner is 0 or 3 ? HalfWidth - Radius : Radius - HalfWidth
            let z = corner < 2 ? FarWall - Radius : NearWall + Radius
            select new Vector3(x, y, z) + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * (Radius + margin);
        return Trace(points) + "Z";
    }

    /// <summary>
    /// In SVG, coordinate pairs that follow the first one after M are read as straight lines, so no
    /// L is needed.
    /// </summary>
    private string Trace(IEnumerable<Vector3> points) =>
        "M" + string.Join(' ', points.Select(_camera.WorldToScreen).Select(point => $"{point.X:F2},{point.Y:F2}"));
}
