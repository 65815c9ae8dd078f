/*
 * Keeps one geometry's vertices and indices in GPU buffers, with a vertex array that remembers
 * their layout. The constructor describes either the Vertex or the FlatVertex layout once, and
 * Bind then selects the array for a draw and uploads the data when the geometry's version has
 * moved on.
 */
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop.OpenGl;

/// <summary>A mesh's vertex and index buffers, laid out as <c>Include/Common.glsl</c> declares them.</summary>
internal sealed unsafe class GlGeometry : GlObject
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    /// <summary>
    /// -1 means that nothing is uploaded yet.
    /// </summary>
    private int _version = -1;

    public GlGeometry(GlDevice device, Geometry geometry) : base(device)
    {
        _gl = device.Gl;
        _array = _gl.GenVertexArray();
        _vertices = _gl.GenBuffer();
        _indices = _gl.GenBuffer();
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array records this binding, so it must be bound first; Bind relies on that
        // when it fills the index buffer without binding it.
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        if (geometry is Mesh)
        {
            DescribeShared<Vertex>();
            Describe<Vertex>(3, 3, nameof(Vertex.Normal));
            Describe<Vertex>(4, 1, nameof(Vertex.Occlusion));
        }
        else
        {
            DescribeShared<FlatVertex>();
            Describe<FlatVertex>(5, 4, nameof(FlatVertex.Extra));
        }
    }

    public void Bind(Geometry geometry)
    {
        _gl.BindVertexArray(_array);
        if (_version == geometry.Version)
            return;

        // The first upload is hinted as static; a geometry that comes back with another version
        // has shown that it changes, and is hinted as dynamic.
        var usage = _version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.DynamicDraw;
        _version = geometry.Version;
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, geometry.VertexBytes, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, geometry.Indices, usage);
    }

    public override void Delete()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void DescribeShared<TVertex>() where TVertex : unmanaged
    {
        // The names come from Vertex but are looked up in TVertex, so FlatVertex must name these
        // fields alike.
        Describe<TVertex>(0, 3, nameof(Vertex.Position));
        Describe<TVertex>(1, 2, nameof(Vertex.Uv));
        Describe<TVertex>(2, 4, nameof(Vertex.Color), isBytes: true);
    }

    private void Describe<TVertex>(uint location, int size, string field, bool isBytes = false)
        where TVertex : unmanaged
    {
        _gl.EnableVertexAttribArray(location);
        var type = isBytes ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
        // The pointer refers to the array buffer bound at this moment. Bytes are normalized, so a
        // colour byte of 255 reaches the shader as 1.0.
        _gl.VertexAttribPointer(location, size, type, isBytes, (uint)sizeof(TVertex), (void*)Marshal.OffsetOf<TVertex>(field));
    }
}
