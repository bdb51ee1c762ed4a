using Raylib_cs;

namespace StackFusion.Desktop.World;

/// <summary>
/// Lights a cube and smooths its outline. Both are worked out per vertex, and the outline needs no multisampling,
/// because software OpenGL pays dearly for every pixel.
/// </summary>
internal static class CubeShader
{
    private const string Fragment = """
        #version 330
        in vec2 uv;
        in vec3 shade;
        in vec3 wash;
        in vec4 outwards;
        in float pixelsToOutline;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 color;

        void main()
        {
            vec2 farthest = max(abs(outwards.xy), abs(outwards.zw));
            float coverage = clamp((1.0 - max(farthest.x, farthest.y)) * pixelsToOutline, 0.0, 1.0);
            vec3 lit = min(texture(texture0, uv, -0.7).rgb * shade + wash, 1.0);
            color = vec4(lit * colDiffuse.rgb, 1.0) * colDiffuse.a * coverage;
        }
        """;

    private static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 eye;
        uniform float focalLength;
        out vec2 uv;
        out vec3 shade;
        out vec3 wash;
        out vec4 outwards;
        out float pixelsToOutline;

        const float radius = {{CubeMesh.Radius}};
        const vec3 light = normalize(vec3(-0.3, 0.88, -0.36));

        // The share of the cube's reach in a direction at which this vertex lies; 1 is on the outline.
        float share(vec3 way)
        {
            return dot(way, vertexPosition) / (dot(abs(way), vec3(0.5 - radius)) + radius * length(way) + 1e-6);
        }

        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            uv = vertexTexCoord;

            float side = length(matModel[0].xyz);
            mat3 turn = mat3(matModel) / side;
            vec3 normal = turn * vertexNormal;
            vec3 toEye = normalize(eye - (matModel * vec4(vertexPosition, 1.0)).xyz);

            // A cube that can be seen through glows, and takes no shade.
            vec3 lighting = mix(vec3(0.56, 0.5, 0.6), vec3(1.07), max(dot(normal, light), 0.0));
            lighting = colDiffuse.a < 1.0 ? vec3(1.0) : lighting;
            float gloss = 0.34 * pow(max(dot(normal, normalize(light + toEye)), 0.0), 36.0)
                + 0.1 * max(normal.y, 0.0) * (0.5 + (turn * vertexPosition).z);

            // The sides fade into the picture's ground colour, so that the number on top stands out in a heap.
            float fade = 0.55 * (1.0 - smoothstep(0.3, 0.7, normal.y));
            shade = lighting * (1.0 - fade);
            wash = lighting * fade * textureLod(texture0, vec2(0.0), 3.0).rgb + gloss;

            // Across the line of sight, the outline is three pairs of straight edges and the round corners.
            vec3 sight = toEye * turn;
            outwards = vec4(
                share(cross(sight, vec3(1, 0, 0))),
                share(cross(sight, vec3(0, 1, 0))),
                share(cross(sight, vec3(0, 0, 1))),
                share(vertexNormal - dot(vertexNormal, sight) * sight));
            pixelsToOutline = 0.55 * side * focalLength / gl_Position.w;
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(Vertex, Fragment);
}
