/*
 * Keeps mesh data on the graphics card and draws batches of instances from it. Load comes first
 * and puts the instances into one shared buffer; each Draw then picks its range by the batch's
 * start and count. Every mesh has a vertex array of its own, whose instance inputs are pointed
 * anew at each draw. EndFrame lets the cache of meshes count the frames.
 */
using Raylib_cs;
using Trelk.Desktop.Textures;
using Trelk.Engine.Rendering.Drawing;
using Trelk.Engine.Rendering.Meshes;
using Mesh = Trelk.Engine.Rendering.Meshes.Mesh;

namespace Trelk.Desktop.Rendering;

/// <summary>Meshes and instances on the graphics card. A mesh is uploaded on first use, and freed once long unused.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>
    /// Inputs 0 to 3 are read per vertex, 4 to 10 per instance. The shaders must number theirs
    /// alike.
    /// </summary>
    private const uint FirstInstanceInput = 4;
    private const int InstanceInputs = 7;

    /// <summary>
    /// In the order of the fields of Vertex: they start at bytes 0, 12, 24 and 32.
    /// </summary>
    private static readonly int[] VertexInputFloats = [3, 3, 2, 3];

    private readonly FrameStampedCache<Mesh, Uploaded> _meshes = new();
    private uint _instanceBuffer;
    private int _instanceCapacity;

    /// <summary>Replaces the instances that batches refer to.</summary>
    public void Load(ReadOnlySpan<Instance> instances)
    {
        // Grows to twice the need, so that small increases do not make a new buffer each time: 100
        // instances make room for 200. The old contents may go, as all instances are written again
        // below. The first time there is no buffer, and OpenGL ignores the deletion of number 0.
        if (instances.Length > _instanceCapacity)
        {
            Rlgl.UnloadVertexBuffer(_instanceBuffer);
            _instanceCapacity = instances.Length * 2;
            _instanceBuffer = Rlgl.LoadVertexBuffer(null, _instanceCapacity * sizeof(Instance), true);
        }

        if (!instances.IsEmpty)
        {
            fixed (Instance* data = instances)
            {
                Rlgl.UpdateVertexBuffer(_instanceBuffer, data, instances.Length * sizeof(Instance), 0);
            }
        }
    }

    public void Draw(in Batch batch)
    {
        var mesh = batch.Surface.Mesh;
        if (!_meshes.TryGet(mesh, out var uploaded))
        {
            uploaded = _meshes.Add(mesh, new Uploaded(mesh));
        }

        Rlgl.EnableVertexArray(uploaded.Array);

        // OpenGL 3.3 cannot start at a given instance, so the inputs are pointed at it.
        Rlgl.EnableVertexBuffer(_instanceBuffer);
        // Input 2 of a batch that starts at instance 5 begins at five instances plus 32 bytes.
        for (var input = 0; input < InstanceInputs; input++)
        {
            var offset = (batch.Start * sizeof(Instance)) + (input * sizeof(Vector4));
            Rlgl.SetVertexAttribute(FirstInstanceInput + (uint)input, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, mesh.Indices.Length, null, batch.Count);
    }

    public void EndFrame() => _meshes.EndFrame();

    public void Dispose()
    {
        _meshes.Dispose();
        Rlgl.UnloadVertexBuffer(_instanceBuffer);
    }

    private sealed class Uploaded : IDisposable
    {
        private readonly uint _vertices;
        private readonly uint _indices;

        /// <summary>
        /// The vertex array is bound first because it records the index buffer and the inputs set
        /// after it. Its property is initialized before this body runs.
        /// </summary>
        public Uploaded(Mesh mesh)
        {
            Rlgl.EnableVertexArray(Array);
            // The winding is turned in a copy, so the mesh itself stays as it is. Both arrays need
            // to be pinned only while they are uploaded.
            fixed (Vertex* vertices = mesh.Vertices)
            fixed (ushort* indices = GlSpace.Winding(mesh.Indices))
            {
                _vertices = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(Vertex), false);
                _indices = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
            }

            for (var (input, offset) = (0u, 0); input < FirstInstanceInput + InstanceInputs; input++)
            {
                Rlgl.EnableVertexAttribute(input);
                if (input < FirstInstanceInput)
                {
                    Rlgl.SetVertexAttribute(input, VertexInputFloats[input], Rlgl.FLOAT, false, sizeof(Vertex), offset);
                    offset += VertexInputFloats[input] * sizeof(float);
                }
                else
                {
                    // Moves on once per instance, not per vertex. The address is left to Draw,
                    // since it changes with the batch and the buffer may be replaced.
                    Rlgl.SetVertexAttributeDivisor(input, 1);
                }
            }
        }

        public uint Array { get; } = Rlgl.LoadVertexArray();

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(Array);
            Rlgl.UnloadVertexBuffer(_vertices);
            Rlgl.UnloadVertexBuffer(_indices);
        }
    }
}
