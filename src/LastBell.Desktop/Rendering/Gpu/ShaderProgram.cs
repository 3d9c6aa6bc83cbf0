using Raylib_cs;

namespace LastBell.Desktop;

/// <summary>A program from the Shaders folder, where each file holds both stages and is compiled after Frame.glsl.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    /// <summary>Asked for where they help; a shader tests for each before it relies on it.</summary>
    private const string Extensions = "#extension GL_ARB_texture_gather : enable\n";

    private readonly Shader _shader;
    private readonly int _frameLocation;
    private readonly int _flowLocation;

    /// <param name="variant">A symbol to define.</param>
    /// <param name="files">Names without the extension, compiled in this order.</param>
    public ShaderProgram(string variant, params string[] files)
    {
        var source = $"#define {variant}\n#define MAX_LAMPS {FrameValues.MaxLamps}\n{string.Concat(files.Prepend("Frame").Select(Read))}";
        _shader = Raylib.LoadShaderFromMemory($"#version 330\n#define VERTEX\n{source}", $"#version 330\n{Extensions}{source}");
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The {files[^1]} shader ({variant}) did not compile.");

        _frameLocation = Raylib.GetShaderLocation(_shader, "frame");
        _flowLocation = Raylib.GetShaderLocation(_shader, "flow");
    }

    public void Use(FrameValues frame, Vector2 flow)
    {
        Rlgl.EnableShader(_shader.Id);
        fixed (Vector4* values = frame.Values)
            Rlgl.SetUniform(_frameLocation, values, (int)ShaderUniformDataType.Vec4, frame.Values.Length);

        Rlgl.SetUniform(_flowLocation, &flow, (int)ShaderUniformDataType.Vec2, 1);
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string name)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return reader.ReadToEnd();
    }
}
