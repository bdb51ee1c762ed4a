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
        in float gloss;
        in float pixelsInside;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 color;

        void main()
        {
            vec3 lit = min(texture(texture0, uv, -0.7).rgb * shade + gloss, 1.0);
            color = vec4(lit * colDiffuse.rgb, 1.0) * colDiffuse.a * clamp(pixelsInside, 0.0, 1.0);
        }
        """;

    private static readonly string Vertex = $$"""
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec3 eye;
        uniform float focalLength;
        out vec2 uv;
        out vec3 shade;
        out float gloss;
        out float pixelsInside;

        const float radius = {{CubeMesh.Radius}};
        const vec3 light = normalize(vec3(-0.3, 0.88, -0.36));

        void main()
        {
            gl_Position = mvp * vec4(vertexPosition, 1.0);
            uv = vertexTexCoord;

            float side = length(matModel[0].xyz);
            mat3 turn = mat3(matModel) / side;
            vec3 normal = turn * vertexNormal;
            vec3 toEye = normalize(eye - (matModel * vec4(vertexPosition, 1.0)).xyz);
            shade = mix(vec3(0.5, 0.44, 0.56), vec3(1.08), max(dot(normal, light), 0.0));
            gloss = 0.34 * pow(max(dot(normal, normalize(light + toEye)), 0.0), 36.0)
                + 0.1 * max(normal.y, 0.0) * (0.5 + (turn * vertexPosition).z);

            // How far the cube reaches beyond this vertex across the line of sight, the way the surface leans.
            vec3 outwards = normalize(normal - dot(normal, toEye) * toEye + 1e-5) * turn;
            float reach = dot(abs(outwards), vec3(0.5 - radius)) + radius - dot(outwards, vertexPosition);
            pixelsInside = reach * side * focalLength / gl_Position.w;
        }
        """;

    public static Shader Load() => Raylib.LoadShaderFromMemory(Vertex, Fragment);
}
