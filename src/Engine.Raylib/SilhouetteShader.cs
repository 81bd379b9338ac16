using RaylibShader = Raylib_cs.Shader;

namespace Plumwick.Engine.Raylib;

/// <summary>
/// Draws a sprite's shape in its tint colour alone (the texture gives only coverage): the outline drawn round a
/// sprite. <see cref="IsReady"/> is false when it could not be compiled, and outlines are then left out.
/// </summary>
public sealed class SilhouetteShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            finalColor = vec4(fragColor.rgb, fragColor.a * texture(texture0, fragTexCoord).a);
        }
        """;

    private readonly ShaderProgram _program;

    /// <summary>Compiles the program with Raylib's own vertex stage; needs an open window.</summary>
    public SilhouetteShader(Log log) =>
        _program = new ShaderProgram(null, Fragment, log, "The outline shader did not compile: sprites are drawn without outlines.");

    /// <summary>True when the program compiled.</summary>
    public bool IsReady => _program.IsReady;

    /// <summary>The program.</summary>
    public RaylibShader Shader => _program.Shader;

    /// <inheritdoc />
    public void Dispose() => _program.Dispose();
}
