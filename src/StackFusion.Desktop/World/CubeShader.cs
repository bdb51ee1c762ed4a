/*
 * Holds the GLSL program with which CubeBatch draws its boxes. The vertex stage brings the eye and
 * the light into the cube's space and prepares the outline; the fragment stage bends the normals
 * near the edges, shades, and fades out whatever lies beyond the rounded shape. CubeBatch finds
 * the uniforms and inputs by their names, so a name has to be changed in both places.
 */
using Raylib_cs;

namespace StackFusion.Desktop.World;

/// <summary>
/// Makes a plain box of twelve triangles look like a lit cube with round edges and a smooth outline. Software OpenGL
/// pays dearly for the thin triangles of a really rounded mesh, and for multisampling. All is in the cube's own space.
/// </summary>
internal static class CubeShader
{
    /// <summary>
    /// The reach in share is that of a box of half side 0.36 with a ball of radius 0.14 around each
    /// point. Along the x axis the side's middle gives 0.5 / (0.36 + 0.14) = 1, on the outline; the
    /// box's sharp corner along its diagonal gives about 1.13, and is cut off. The tiny addend
    /// keeps a zero direction from dividing by zero.
    /// </summary>
    private const string Common = """
        #version 330
        uniform sampler2D texture0;

        // A face is a cell of the atlas, and its bilinear samples keep to the cell as if it were a texture of its own.
        uniform vec2 cellSize;
        uniform float inset;

        const float radius = 0.14;
        const vec3 core = vec3(0.5 - radius);

        // The share of the rounded cube's reach in a direction at which a point lies; 1 is on the outline.
        float share(vec3 point, vec3 way)
        {
            return dot(way, point) / (dot(abs(way), core) + radius * length(way) + 1e-6);
        }

        """;

    /// <summary>
    /// Multiplying a vector by turn from the left applies the inverse rotation, which takes it from
    /// the world into the cube's space. That holds only for a placement of rotation, one scale for
    /// all axes and translation, as side is measured on the first axis alone. The wash is sampled
    /// at the centre of the cell's first pixel, and its fade is 0.55 on an upright side and 0 on
    /// top.
    /// </summary>
    private const string Vertex = """
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        in vec4 placement0;
        in vec4 placement1;
        in vec4 placement2;
        in vec4 placement3;
        in vec2 faceCorner;
        uniform mat4 viewProjection;
        uniform vec3 eye;
        uniform float focalLength;
        out vec3 point;
        out vec2 uv;
        out vec3 edges;
        flat out vec4 sight;
        flat out vec3 light;
        flat out vec3 glint;
        flat out vec4 wash;
        flat out vec4 tint;
        flat out vec2 cell;

        void main()
        {
            mat4 matModel = mat4(placement0, placement1, placement2, placement3);
            gl_Position = viewProjection * (matModel * vec4(vertexPosition, 1.0));
            point = vertexPosition;
            tint = vertexColor;
            cell = faceCorner;

            // The picture stands upright on the sides, and faces the player on top.
            vec3 up = vec3(0, 1.0 - abs(vertexNormal.y), vertexNormal.y);
            uv = 0.5 + vec2(dot(point, cross(vertexNormal, up)), -dot(point, up));

            float side = length(matModel[0].xyz);
            mat3 turn = mat3(matModel) / side;
            vec3 toEye = (eye - matModel[3].xyz) * turn / side;
            sight = vec4(normalize(toEye), 0.55 * focalLength / length(toEye));
            light = normalize(vec3(-0.3, 0.88, -0.36)) * turn;
            glint = normalize(light + sight.xyz);

            // Seen from the eye, the outline's straight parts are three pairs of edges.
            edges = vec3(
                share(point, cross(toEye - point, vec3(1, 0, 0))),
                share(point, cross(toEye - point, vec3(0, 1, 0))),
                share(point, cross(toEye - point, vec3(0, 0, 1))));

            // The sides fade into the picture's ground colour, so that the number on top stands out in a heap.
            float fade = 0.55 * (1.0 - smoothstep(0.3, 0.7, (turn * vertexNormal).y));
            wash = vec4(texture(texture0, faceCorner + inset * cellSize).rgb, fade);
        }
        """;

    /// <summary>
    /// The normal points away from the nearest point of the core: at (0.5, 0, 0) it is straight
    /// along x, at (0.5, 0.5, 0) it leans 45 degrees. Coverage falls to 0 at the outline and grows
    /// inwards by sight.w, which shrinks with distance. The colour leaves already multiplied by its
    /// alpha, as premultiplied blending expects.
    /// </summary>
    private const string Fragment = """
        in vec3 point;
        in vec2 uv;
        in vec3 edges;
        flat in vec4 sight;
        flat in vec3 light;
        flat in vec3 glint;
        flat in vec4 wash;
        flat in vec4 tint;
        flat in vec2 cell;
        out vec4 color;

        void main()
        {
            vec3 normal = normalize(point - clamp(point, -core, core));
            float rim = share(point, normal - dot(normal, sight.xyz) * sight.xyz);
            float outwards = max(max(abs(edges.x), abs(edges.y)), max(abs(edges.z), rim));
            float coverage = clamp((1.0 - outwards) * sight.w, 0.0, 1.0);

            // A cube that can be seen through glows, and takes no shade.
            float lit = tint.a < 1.0 ? 1.0 : max(dot(normal, light), 0.0);
            float gloss = max(12.0 * dot(normal, glint) - 11.0, 0.0);
            vec3 paint = mix(texture(texture0, cell + clamp(uv, inset, 1.0 - inset) * cellSize).rgb, wash.rgb, wash.a);
            paint = paint * mix(vec3(0.56, 0.5, 0.6), vec3(1.07), lit);
            paint += 0.36 * gloss * gloss + 0.08 * lit * (0.5 + point.z);
            color = vec4(min(paint, 1.0) * tint.rgb, 1.0) * tint.a * coverage;
        }
        """;

    /// <summary>
    /// Common comes first in both stages because GLSL wants the version line before all other code.
    /// Compiling needs a current OpenGL context, and so an open window.
    /// </summary>
    public static Shader Load() => Raylib.LoadShaderFromMemory(Common + Vertex, Common + Fragment);
}
