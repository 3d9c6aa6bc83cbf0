namespace LastBell.Desktop;

/// <summary>Issues and counts the world's draw calls. What changes every frame is gathered in one stream until the shader changes.</summary>
internal sealed class Graphics : IDisposable
{
    /// <summary>A software rasteriser runs every branch of a shader, so each pattern has a program of its own.</summary>
    private readonly ShaderProgram[] _surfaces =
        [.. Enum.GetNames<Pattern>().Select(name => new ShaderProgram(name.ToUpperInvariant(), "Patterns", "Surface"))];

    private readonly MeshBuilder _stream = new();
    private readonly GpuMesh _streamMesh;
    private ShaderProgram? _program;
    private Vector2 _flow;

    public Graphics() => _streamMesh = new GpuMesh(_stream, isRewritten: true);

    public FrameValues Frame { get; } = new();

    public DrawStats Stats { get; set; }

    public void Use(Look look) => Use(_surfaces[(int)look.Pattern], look.Flowing?.PatternOffset ?? default);

    public void Use(ShaderProgram program, Vector2 flow = default)
    {
        if (program == _program && flow == _flow)
            return;

        Flush();
        (_program, _flow) = (program, flow);
        program.Use(Frame, flow);
    }

    public void Draw(GpuMesh mesh, int indexCount)
    {
        if (indexCount == 0)
            return;

        mesh.Draw(indexCount);
        Stats = new DrawStats(Stats.DrawCalls + 1, Stats.Triangles + (indexCount / 3));
    }

    /// <summary>The stream, with room for this mesh.</summary>
    public MeshBuilder StreamFor(SolidMesh mesh) => StreamIf(_stream.HasRoomFor(mesh));

    public MeshBuilder StreamForQuad() => StreamIf(_stream.HasRoomForQuad);

    /// <summary>Draws what has been streamed. Call it before changing <see cref="Frame"/> or any other drawing state.</summary>
    public void EndPass()
    {
        Flush();
        _program = null;
    }

    public void Dispose()
    {
        _streamMesh.Dispose();
        Array.ForEach(_surfaces, program => program.Dispose());
    }

    private MeshBuilder StreamIf(bool hasRoom)
    {
        if (!hasRoom)
            Flush();

        return _stream;
    }

    private void Flush()
    {
        if (_stream.Indices.Length > 0)
        {
            _streamMesh.Write(_stream);
            Draw(_streamMesh, _stream.Indices.Length);
        }

        _stream.Clear();
    }
}
