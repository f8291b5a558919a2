using System.Runtime.InteropServices;

namespace Bannerkeep.Engine.Landscape;

/// <summary>Collects flat faces into a grid of meshes, so that a camera draws only those before it.</summary>
sealed class Tiles(float width)
{
    readonly Dictionary<(int Column, int Row), List<Vertex>> tiles = [];

    public void Add(in Vertex a, in Vertex b, in Vertex c)
    {
        var index = ((int)MathF.Floor(a.Position.X / width), (int)MathF.Floor(a.Position.Z / (2 * width)));
        (CollectionsMarshal.GetValueRefOrAddDefault(tiles, index, out _) ??= []).AddRange(a, b, c);
    }

    /// <summary>Adds a face that is seen from above, whichever way round its corners are given.</summary>
    public void AddFloor(Vector3 a, Vector3 b, Vector3 c, Color color, Surface surface = Surface.Plain)
    {
        var normal = Vector3.Cross(b - a, c - a).Normalized();
        if (normal.Y < 0)
            (b, c, normal) = (c, b, -normal);

        var corner = new Vertex(a, normal, color.Rgb, 0, surface);
        Add(corner, corner with { Position = b }, corner with { Position = c });
    }

    /// <summary>Adds a model, faceted and without its outline, leaving out the faces that would never matter.</summary>
    public void AddProp(Mesh mesh, in Matrix4x4 placement, Color tint, Func<Vector3, bool> matters)
    {
        Span<Vertex> face = stackalloc Vertex[3];
        for (var i = 0; i < mesh.BodyIndexCount; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var corner = mesh.Vertices[mesh.Indices[i + k]];
                var color = corner.Surface == Surface.Team ? corner.Color * tint.Rgb : corner.Color;
                face[k] = corner with { Position = Vector3.Transform(corner.Position, placement), Color = color };
            }

            var (first, second) = (face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            var normal = Vector3.Cross(first, second).Normalized();
            if (matters(normal))
                Add(
                    face[0] with
                    {
                        Normal = normal,
                    },
                    face[1] with
                    {
                        Normal = normal,
                    },
                    face[2] with
                    {
                        Normal = normal,
                    }
                );
        }
    }

    public List<Mesh> Build() =>
        [
            .. tiles.Values.Select(corners => new Mesh(
                [.. corners],
                [.. Enumerable.Range(0, corners.Count)],
                corners.Count
            )),
        ];
}
