namespace Parvel.Content;

/// <summary>A primitive where it stands in its node's mesh.</summary>
internal sealed class PlacedSolid
{
    // Every primitive darkens toward its foot, which reads as soft contact shadow and sets like colours apart.
    private const float FootShade = 0.86f;
    private const float TopShade = 1.04f;
    private const float FlatHeight = 0.01f;

    // Keeps two faces that lie in one plane from hiding each other.
    private const float LeastDepth = 0.001f;

    private readonly Part part;
    private readonly (Vector3 A, Vector3 B, Vector3 C)[] faces;
    private readonly Plane[] planes;
    private readonly Vector3 lowest;
    private readonly Vector3 highest;

    public PlacedSolid(Part part, Matrix4x4 placement)
    {
        var corners = Array.ConvertAll(part.Corners, corner => Vector3.Transform(corner, placement));
        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        this.part = part;
        faces = [.. corners.Chunk(3).Select(face => (face[0], face[second], face[third]))];
        planes = Array.ConvertAll(faces, face => Plane.CreateFromVertices(face.A, face.B, face.C));
        (lowest, highest) = (corners.Aggregate(Vector3.Min), corners.Aggregate(Vector3.Max));
    }

    /// <summary>Adds its faces, but for those buried in one of <paramref name="neighbours"/>.</summary>
    public void AddTo(MeshBuilder builder, List<PlacedSolid> neighbours)
    {
        var covers = neighbours.FindAll(other =>
            other != this && other.part.Paint.Color.A >= 1 && other.Overlaps(this)
        );
        foreach (var (a, b, c) in faces)
        {
            if (covers.Exists(cover => cover.Holds(a) && cover.Holds(b) && cover.Holds(c)))
                continue;

            var facet = part.Paint.Shade(1 + part.Mottle * Scatter.Value(a + b + c));
            builder.Triangle(a, b, c, Shaded(facet, a), Shaded(facet, b), Shaded(facet, c));
        }
    }

    private bool Overlaps(PlacedSolid other) =>
        Vector3.LessThanAll(lowest, other.highest) && Vector3.LessThanAll(other.lowest, highest);

    // What lies behind every face is convex and inside, even in a concave solid: three such corners hide a triangle.
    private bool Holds(Vector3 point)
    {
        foreach (var plane in planes)
            if (Plane.DotCoordinate(plane, point) > -LeastDepth)
                return false;
        return true;
    }

    private Paint Shaded(Paint paint, Vector3 corner)
    {
        var height = highest.Y - lowest.Y;
        return height < FlatHeight
            ? paint
            : paint.Shade(float.Lerp(FootShade, TopShade, (corner.Y - lowest.Y) / height));
    }
}
