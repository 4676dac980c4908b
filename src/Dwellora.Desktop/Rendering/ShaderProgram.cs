/*
 * Compiles a shader pair from embedded resources when constructed, so an OpenGL context must exist
 * by then. Use must come before Set, which writes to the program in use and finds each uniform
 * through Locate.
 */
using Raylib_cs;

namespace Dwellora.Desktop.Rendering;

/// <summary>A pair of the embedded shaders. Uniforms are set while it is in use, and all are vec4 or mat4.</summary>
internal sealed class ShaderProgram(string vertexShader, string fragmentShader, params string[] defines)
{
    private readonly Shader shader =
        Raylib.LoadShaderFromMemory(Source($"{vertexShader}.vert", defines), Source($"{fragmentShader}.frag", defines));

    private readonly Dictionary<string, int> locations = [];

    public void Use() => Rlgl.EnableShader(shader.Id);

    public unsafe void Set(string uniform, Vector4 value) =>
        Rlgl.SetUniform(Locate(uniform), &value, (int)ShaderUniformDataType.Vec4, 1);

    public void Set(string uniform, Color color) => Set(uniform, new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>
    /// System.Numerics keeps a translation in the fourth row, raylib in the fourth column, hence
    /// the transpose.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) =>
        Rlgl.SetUniformMatrix(Locate(uniform), Matrix4x4.Transpose(value));

    private static string Source(string file, string[] defines)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants #version first, so the defines go between it and the file's text.
        return $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{reader.ReadToEnd()}";
    }

    /// <summary>
    /// Looks each name up once; the -1 of a missing uniform is remembered too.
    /// </summary>
    private int Locate(string uniform) => locations.TryGetValue(uniform, out var location)
        ? location
        : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
