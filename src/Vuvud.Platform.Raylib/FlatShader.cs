namespace Vuvud.Platform.Raylib;

/// <summary>
/// The one material of the 3D world: a single colour lit per face by a warm key light plus the
/// camera's ambient colour. Each triangle is one flat facet, which is the low-poly look the game wants.
/// </summary>
internal static class FlatShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform mat4 matModel;
        out vec3 worldPosition;

        void main()
        {
            worldPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    // The face normal comes from how the world position changes across the screen: the same for every
    // pixel of a triangle and always facing the viewer, so meshes need no normals of their own.
    public const string Fragment = """
        #version 330
        in vec3 worldPosition;
        uniform vec4 colDiffuse;
        uniform vec3 lightDirection;
        uniform vec3 ambient;
        out vec4 finalColor;

        const vec3 keyLight = vec3(0.62, 0.57, 0.50);

        void main()
        {
            vec3 normal = normalize(cross(dFdx(worldPosition), dFdy(worldPosition)));
            float facing = max(dot(normal, -lightDirection), 0.0);
            vec3 light = ambient + keyLight * facing;
            finalColor = vec4(min(colDiffuse.rgb * light, vec3(1.0)), colDiffuse.a);
        }
        """;

    public const string LightDirection = "lightDirection";
    public const string Ambient = "ambient";
}
