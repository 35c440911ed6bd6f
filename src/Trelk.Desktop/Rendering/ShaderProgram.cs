/*
 * Compiles a vertex and a fragment shader from embedded resources and passes uniforms to the
 * result. The constructor puts the same version line and switches in front of both texts, which
 * Read has completed with their includes. Every setter asks Locate where its uniform lies and then
 * writes to the program in use, so Use has to come first.
 */
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Trelk.Desktop.Rendering;

/// <summary>A pair of the embedded shaders, compiled with some switches. The setters need it to be in use.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Dictionary<string, int> _locations = [];
    private readonly Shader _shader;

    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> switches)
    {
        // GLSL wants the version ahead of all other code, so the shader files must not state one
        // themselves.
        var header = $"#version 330\n{string.Concat(switches.Select(name => $"#define {name}\n"))}";
        _shader = Raylib.LoadShaderFromMemory(header + Read(vertexFile), header + Read(fragmentFile));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include { get; }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>The shader multiplies as System.Numerics does: the vector on the left.</summary>
    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), value);

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!);
        // An included file may include others in turn, but never itself, or the recursion would
        // not end.
        return Include.Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    private void Set(string name, void* value, ShaderUniformDataType type) => Rlgl.SetUniform(Locate(name), value, (int)type, 1);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            // A uniform the program lacks gets location -1, which is remembered as well; OpenGL
            // ignores writes to it.
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }
}
