/*
 * Keeps compiled programs by name and feature set, making one when it is first asked for and
 * freeing them on Dispose. BeginPass comes before a pass's first Use, as it stores the matrix and
 * picture size that Inform sends. Use binds a program only on a change, and has Inform fill in its
 * camera, light and lamp uniforms on its first use in the pass.
 */
namespace Vardel.Desktop;

/// <summary>Switches between the shader variants, telling each about the camera and the light once in a pass.</summary>
internal sealed class SceneShaders(Gl gl, RenderFrame frame) : IDisposable
{
    private readonly Dictionary<(string Name, ShaderFeatures Features), ShaderProgram> programs = [];
    private readonly HashSet<ShaderProgram> informed = [];
    private ShaderProgram? current;
    private Matrix4x4 viewProjection;
    private Vector2 pixels;

    public void BeginPass(in Matrix4x4 matrix, Vector2 size)
    {
        (viewProjection, pixels, current) = (matrix, size, null);
        // Programs keep their uniforms between passes, so forgetting which were informed makes the
        // next Use send the new matrix.
        informed.Clear();
    }

    public ShaderProgram Use(string name, ShaderFeatures features = ShaderFeatures.None)
    {
        if (!programs.TryGetValue((name, features), out var program))
        {
            programs[(name, features)] = program = new ShaderProgram(gl, name, features);
        }

        if (program != current)
        {
            (current = program).Use();
            // Binding comes first, because Set writes to whichever program is bound.
            if (informed.Add(program))
            {
                Inform(program);
            }
        }

        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    private void Inform(ShaderProgram program)
    {
        var (view, light) = (frame.View, frame.Lighting);
        program.Set("viewProjection", viewProjection);
        program.Set("eye", new Vector4(view.Position, 1));
        program.Set("fogColor", light.Fog.ToVector());
        // The second number is one over the range's length: fog from 20 to 100 gives 1 / 80 =
        // 0.0125.
        program.Set("fogRange", new Vector4(light.FogRange.X, 1 / (light.FogRange.Y - light.FogRange.X), 0, 0));
        program.Set("toSun", new Vector4(light.ToSun, frame.Sun?.TexelSize ?? 0));
        program.Set("sun", light.Sun.ToVector());
        program.Set("skyLight", light.SkyLight.ToVector());
        program.Set("groundLight", light.GroundLight.ToVector());
        program.Set("sunViewProjection", frame.Sun?.ViewProjection ?? default);
        if (frame.Revealed is { } feet && view.ToViewport(feet + Vector3.UnitY) is { } spot)
        {
            var pixelsToMetre = view.ScaleAt(feet) * pixels.Y;
            program.Set("revealed", new Vector4(feet, 1));
            // The height is flipped on its way to pixels: 0.25 of a picture 1080 high becomes 810.
            program.Set("hole", new Vector4(spot.X * pixels.X, (1 - spot.Y) * pixels.Y, 1 / pixelsToMetre, 0));
        }

        Span<Vector4> places = stackalloc Vector4[RenderFrame.MaxLamps];
        Span<Vector4> lights = stackalloc Vector4[RenderFrame.MaxLamps];
        // More than MaxLamps lamps would run past the spans and throw. A range of 5 is sent as 1 /
        // 25 = 0.04.
        for (var i = 0; i < frame.Lamps.Count; i++)
        {
            var lamp = frame.Lamps[i];
            (places[i], lights[i]) = (new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range)), new Vector4(lamp.Light, 0));
        }

        program.Set("lampPlaces", places);
        program.Set("lampLights", lights);
    }
}
