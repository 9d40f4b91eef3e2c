/*
 * Builds one shader from embedded GLSL text and sets its uniforms. Source joins the defines, the
 * common code and the named shader into a text that is made twice: VERTEX or FRAGMENT tells the
 * stages apart, and VARYING becomes out or in. Use must come before Set, which writes to the bound
 * program.
 */
using Raylib_cs;

namespace Vardel.Desktop;

/// <summary>The optional parts of the scene's shaders; each is a preprocessor name in capitals.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Posed = 1,
    Shadows = 2,
    Lamps = 4,
    Cutaway = 8,
    Depth = 16,
    Picture = 32,
    Edges = 64,
}

/// <summary>One of the embedded shaders, compiled with just the features asked for.</summary>
internal sealed unsafe class ShaderProgram(Gl gl, string name, ShaderFeatures features) : IDisposable
{
    private readonly Dictionary<string, int> locations = [];
    private readonly Shader shader =
        Raylib.LoadShaderFromMemory(Source(name, features, "VERTEX", "out"), Source(name, features, "FRAGMENT", "in"));

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string uniform, Matrix4x4 matrix) => gl.UniformMatrix(Locate(uniform), 1, 0, &matrix);

    public void Set(string uniform, params ReadOnlySpan<Vector4> values)
    {
        fixed (Vector4* first = values)
        {
            Rlgl.SetUniform(Locate(uniform), first, (int)ShaderUniformDataType.Vec4, values.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    /// <summary>
    /// The flags' own names become the defines, so renaming one changes what the GLSL must test:
    /// Posed | Lamps defines POSED and LAMPS, and None defines NONE.
    /// </summary>
    private static string Source(string name, ShaderFeatures features, string stage, string varying) =>
        $"""
        #version 330
        #define {stage}
        #define VARYING {varying}
        #define MAX_BONES {Skeleton.MaxBones}
        #define MAX_LAMPS {RenderFrame.MaxLamps}
        {string.Concat(features.ToString().ToUpperInvariant().Split(", ").Select(feature => $"#define {feature}\n"))}
        {Read("common")}
        {Read(name)}
        """;

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// A uniform that the variant lacks is remembered as -1, where OpenGL ignores writes, so
    /// callers can set it without checking the features.
    /// </summary>
    private int Locate(string uniform) => locations.TryGetValue(uniform, out var location)
        ? location
        : locations[uniform] = Raylib.GetShaderLocation(shader, uniform);
}
