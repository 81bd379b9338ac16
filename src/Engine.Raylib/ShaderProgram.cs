using static Raylib_cs.Raylib;
using RaylibShader = Raylib_cs.Shader;

namespace Plumwick.Engine.Raylib;

/// <summary>A compiled GPU program; when it does not compile, <see cref="IsReady"/> is false and a warning is logged.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>Compiles <paramref name="fragment"/> with <paramref name="vertex"/> (null: Raylib's own); needs an open window.</summary>
    public ShaderProgram(string? vertex, string fragment, Log log, string failureWarning)
    {
        Shader = LoadShaderFromMemory(vertex, fragment);
        IsReady = IsShaderValid(Shader) && Shader.Id != Raylib_cs.Rlgl.GetShaderIdDefault();
        if (!IsReady)
            log.Warning(failureWarning);
    }

    /// <summary>True when the program compiled.</summary>
    public bool IsReady { get; }

    /// <summary>The program.</summary>
    public RaylibShader Shader { get; }

    /// <summary>Where the uniform <paramref name="name"/> lives; -1 when absent.</summary>
    public int Location(string name) => IsReady ? GetShaderLocation(Shader, name) : -1;

    public void Dispose()
    {
        if (IsReady)
            UnloadShader(Shader);
    }
}
