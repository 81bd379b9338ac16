using static Raylib_cs.Raylib;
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

    /// <summary>Compiles the program with Raylib's own vertex stage; needs an open window.</summary>
    public SilhouetteShader(Log log)
    {
        Shader = LoadShaderFromMemory(null, Fragment);
        IsReady = IsShaderValid(Shader) && Shader.Id != Raylib_cs.Rlgl.GetShaderIdDefault();
        if (!IsReady)
            log.Warning("The outline shader did not compile: sprites are drawn without outlines.");
    }

    /// <summary>True when the program compiled.</summary>
    public bool IsReady { get; }

    /// <summary>The program.</summary>
    public RaylibShader Shader { get; }

    /// <inheritdoc />
    public void Dispose()
    {
        if (IsReady)
            UnloadShader(Shader);
    }
}
