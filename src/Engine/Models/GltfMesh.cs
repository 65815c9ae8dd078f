/*
 * Read appends the vertices and indices of each primitive to shared lists and records its stretch
 * of indices as a section. Sections and materials are filled in step, so section i belongs to
 * material i. Append chooses between shared vertices and flat-shaded triangles, while ReadVertices
 * brings positions, colours and texture coordinates to the engine's conventions.
 */
using Engine.Rendering;
using Gltf = SharpGLTF.Schema2;

namespace Engine.Models;

/// <summary>Joins the triangle primitives of a glTF mesh into one mesh, with a section for each.</summary>
internal static class GltfMesh
{
    public static (Mesh Mesh, Material[] Materials) Read(Gltf.Mesh source, GltfMaterials materials)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        List<IndexRange> sections = [];
        List<Material> used = [];
        foreach (var primitive in source.Primitives.Where(HasTriangles))
        {
            var first = indices.Count;
            Append(primitive, vertices, indices);
            sections.Add(new(first, indices.Count - first));
            used.Add(materials.For(primitive.Material));
        }

        return (new Mesh([.. vertices], [.. indices]) { Sections = sections }, [.. used]);
    }

    /// <summary>
    /// The enum lists points and lines before triangles, strips and fans, so the comparison admits
    /// those three; GetTriangleIndices later splits them into single triangles.
    /// </summary>
    private static bool HasTriangles(Gltf.MeshPrimitive primitive) =>
        primitive.DrawPrimitiveType >= Gltf.PrimitiveType.TRIANGLES && primitive.GetVertexAccessor("POSITION") != null;

    private static void Append(Gltf.MeshPrimitive primitive, List<Vertex> vertices, List<int> indices)
    {
        var own = ReadVertices(primitive);
        var isSmooth = primitive.GetVertexAccessor("NORMAL") != null;
        var start = vertices.Count;
        if (isSmooth)
            vertices.AddRange(own);

        // glTF's front faces wind the other way round from the engine's.
        foreach (var (a, c, b) in primitive.GetTriangleIndices())
        {
            // The cast turns a negative index into a huge one, so one comparison covers both ends.
            if ((uint)a >= own.Length || (uint)b >= own.Length || (uint)c >= own.Length)
                throw new InvalidDataException($"The mesh '{primitive.LogicalParent.Name}' names a vertex that it lacks.");

            if (isSmooth)
            {
                // A primitive's indices count from its own first vertex, so start shifts them past
                // the vertices already joined.
                indices.AddRange(start + a, start + b, start + c);
                continue;
            }

            // Without normals, each triangle gets three vertices of its own to carry its face
            // normal, since a shared vertex holds only one. Four vertices in two triangles become
            // six.
            var normal = Vector3.Normalize(Vector3.Cross(own[b].Position - own[a].Position, own[c].Position - own[a].Position));
            indices.AddRange(vertices.Count, vertices.Count + 1, vertices.Count + 2);
            vertices.AddRange(own[a] with { Normal = normal }, own[b] with { Normal = normal }, own[c] with { Normal = normal });
        }
    }

    private static Vertex[] ReadVertices(Gltf.MeshPrimitive primitive)
    {
        var picture = GltfMaterials.BaseColor(primitive.Material);
        // A coordinate set named by the texture transform takes precedence over the channel's own;
        // set 0 is the last resort.
        var uvSet = picture?.TextureTransform?.TextureCoordinateOverride ?? picture?.TextureCoordinate ?? 0;
        var uvTransform = picture?.TextureTransform?.Matrix ?? Matrix3x2.Identity;
        // With the flag, vertex alpha 0.75 becomes occlusion 0.25. Without vertex colours alpha
        // counts as 1, so occlusion is 0.
        var hasOcclusion = GltfMaterials.HasFlag(primitive.Material, "occlusionInAlpha");
        var isOpaque = primitive.Material?.Alpha is null or Gltf.AlphaMode.OPAQUE;

        var positions = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var normals = primitive.GetVertexAccessor("NORMAL")?.AsVector3Array();
        var colors = primitive.GetVertexAccessor("COLOR_0")?.AsColorArray();
        var uvs = primitive.GetVertexAccessor($"TEXCOORD_{uvSet}")?.AsVector2Array();
        var vertices = new Vertex[positions.Count];
        for (var i = 0; i < vertices.Length; i++)
        {
            var color = colors?[i] ?? Vector4.One;
            // The transform is defined in glTF's space, where v runs downwards, so it must come
            // before the flip of Y below.
            var uv = Vector2.Transform(uvs?[i] ?? default, uvTransform);
            var paint = GltfSpace.ToColor(color.AsVector3(), isOpaque ? 1 : color.W);
            vertices[i] = new Vertex(GltfSpace.ToEngine(positions[i]), paint)
            {
                Normal = GltfSpace.ToEngine(normals?[i] ?? default),
                Uv = uv with { Y = 1 - uv.Y },
                Occlusion = hasOcclusion ? 1 - color.W : 0,
            };
        }

        return vertices;
    }
}
