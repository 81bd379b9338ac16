using RaylibShader = Raylib_cs.Shader;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// The GPU program of every ball shader (<see cref="Plumwick.Engine.Rendering.Shader.Ball"/>): the sprite's texture
/// is the ball's round mask; inside it the base texture is shown lit from the upper left with a soft highlight, the
/// overlay is laid over it, and a dark outline rings the edge. When it cannot be compiled, <see cref="IsReady"/> is false and the caller draws flag and face plainly.
/// </summary>
public sealed class CountryballShader : IDisposable
{
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform sampler2D baseTexture;
        uniform sampler2D overlayTexture;
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            float mask = texture(texture0, fragTexCoord).a;
            vec2 p = fragTexCoord * 2.0 - 1.0;
            float r = length(p) / 0.98;
            // A sphere's normal, y up, so the light can come from the upper left.
            vec3 normal = vec3(p.x, -p.y, sqrt(max(0.0, 1.0 - r * r)));
            vec3 light = normalize(vec3(-0.5, 0.6, 0.7));
            float diffuse = clamp(dot(normal, light), 0.0, 1.0);
            float specular = pow(max(dot(reflect(-light, normal), vec3(0.0, 0.0, 1.0)), 0.0), 28.0);
            vec3 flag = texture(baseTexture, fragTexCoord).rgb;
            vec3 colour = flag * mix(0.68, 1.1, diffuse) + vec3(0.32) * specular;
            vec4 face = texture(overlayTexture, fragTexCoord);
            colour = mix(colour, face.rgb * mix(0.85, 1.05, diffuse), face.a);
            float outline = smoothstep(0.9, 0.925, r);
            colour = mix(colour, vec3(0.10, 0.10, 0.18), outline);
            finalColor = vec4(colour, mask) * colDiffuse * fragColor;
        }
        """;

    private readonly ShaderProgram _program;

    /// <summary>Compiles the program; needs an open window.</summary>
    public CountryballShader(Log log)
    {
        _program = new ShaderProgram(Vertex, Fragment, log, "The countryball shader did not compile: balls are drawn without shading.");
        FlagLocation = _program.Location("baseTexture");
        EmojiLocation = _program.Location("overlayTexture");
    }

    /// <summary>True when the program compiled.</summary>
    public bool IsReady => _program.IsReady;

    /// <summary>The program.</summary>
    public RaylibShader Shader => _program.Shader;

    /// <summary>Where the base texture (a countryball's flag) goes.</summary>
    public int FlagLocation { get; }

    /// <summary>Where the overlay texture (a countryball's face) goes.</summary>
    public int EmojiLocation { get; }

    /// <inheritdoc />
    public void Dispose() => _program.Dispose();
}
