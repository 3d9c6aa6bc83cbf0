/*
 * Keeps one mesh in GPU buffers, with a vertex array that records how shaders read Vertex out of
 * them. The constructor allocates the buffers, describes the layout and uploads the builder's
 * content through Write. A mesh made with isRewritten has room for later, larger content; Draw
 * takes its indices from the start of the buffer, under whatever shader is in use.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace LastBell.Desktop;

internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;

    /// <summary>In the order of the shaders' input locations.</summary>
    private static readonly (int Count, int Type, int Offset)[] Attributes =
    [
        (3, Float, OffsetOf(nameof(Vertex.Position))),
        (3, Float, OffsetOf(nameof(Vertex.Normal))),
        (3, Float, OffsetOf(nameof(Vertex.Uv))),
        (4, UnsignedByte, OffsetOf(nameof(Vertex.Color))),
        (4, UnsignedByte, OffsetOf(nameof(Vertex.SecondColor))),
        (4, UnsignedByte, OffsetOf(nameof(Vertex.Finish))),
    ];

    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public GpuMesh(MeshBuilder source, bool isRewritten = false)
    {
        // Write updates the buffers in place and cannot enlarge them, so a rewritten mesh reserves
        // the builder's maximum at once.
        var (vertices, indices) = isRewritten
            ? (MeshBuilder.MaxVertices, MeshBuilder.MaxIndices)
            : (source.Vertices.Length, source.Indices.Length);
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, vertices * sizeof(Vertex), isRewritten);
        _indices = Rlgl.LoadVertexBufferElement(null, indices * sizeof(ushort), isRewritten);
        for (var location = 0u; location < Attributes.Length; location++)
        {
            var (count, type, offset) = Attributes[location];
            // Bytes are normalised, so 255 reaches the shader as 1. The three floats read at Uv
            // take in Rise, which follows it in Vertex.
            Rlgl.SetVertexAttribute(location, count, type, type == UnsignedByte, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(location);
        }

        Write(source);
    }

    public void Write(MeshBuilder source)
    {
        // The index buffer's binding belongs to the bound vertex array, so without this the update
        // below could attach these indices to another mesh's array.
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* vertices = source.Vertices)
            Rlgl.UpdateVertexBuffer(_vertices, vertices, source.Vertices.Length * sizeof(Vertex), 0);

        fixed (ushort* indices = source.Indices)
            Rlgl.UpdateVertexBufferElements(_indices, indices, source.Indices.Length * sizeof(ushort), 0);
    }

    public void Draw(int indexCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    private static int OffsetOf(string field) => (int)Marshal.OffsetOf<Vertex>(field);
}
