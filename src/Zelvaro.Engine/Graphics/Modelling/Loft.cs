namespace Zelvaro.Engine.Graphics.Modelling;

/// <summary>A skin stretched over a series of rings that all have the same number of points. It faces outwards by itself.</summary>
public sealed class Loft(params IReadOnlyList<Vector3[]> rings)
{
    /// <summary>Faces that meet at a sharper angle show an edge; flatter ones are shaded as one curve.</summary>
    public float CreaseDegrees { get; init; } = 50;

    /// <summary>Whether each ring's last point joins its first. An open loft is a sheet, and has no caps.</summary>
    public bool Closed { get; init; } = true;

    public bool CapStart { get; init; } = true;

    public bool CapEnd { get; init; } = true;

    private int Points => rings[0].Length;

    private int Sides => Closed ? Points : Points - 1;

    private int Bands => rings.Count - 1;

    public Model Build(Paint paint) => Build((_, _) => paint);

    /// <summary>
    /// Paints each face by its band (between that ring and the next) and side (between that point and the next); null leaves a
    /// hole. The caps are asked for as side 0 of band -1 and of the band after the last.
    /// </summary>
    public Model Build(Func<int, int, Paint?> paintOf)
    {
        Vector3[,] normals = FaceNormals();
        var model = new Model();
        var known = new Dictionary<Vertex, int>();
        for (int band = 0; band < Bands; band++)
        {
            for (int side = 0; side < Sides; side++)
            {
                if (paintOf(band, side) is { } paint)
                {
                    Vector3 normal = normals[band, side];
                    int a = Corner(band, side, normal, paint), b = Corner(band, side + 1, normal, paint);
                    int c = Corner(band + 1, side + 1, normal, paint), d = Corner(band + 1, side, normal, paint);
                    // Splitting along the shorter diagonal gives mirrored faces mirrored folds.
                    bool alongAc = Point(band, side).DistanceTo(Point(band + 1, side + 1)) <= Point(band, side + 1).DistanceTo(Point(band + 1, side));
                    model.AddTriangleAlongNormals(a, b, alongAc ? c : d);
                    model.AddTriangleAlongNormals(alongAc ? a : b, c, d);
                }
            }
        }

        float outwards = Outwards();
        AddCap(model, CapStart ? paintOf(-1, 0) : null, rings[0], -outwards);
        AddCap(model, CapEnd ? paintOf(Bands, 0) : null, rings[^1], outwards);
        return model;

        int Corner(int ring, int point, Vector3 faceNormal, Paint paint)
        {
            Vector2 uv = new((float)point / Sides, 1 - (float)ring / Bands);
            Vertex vertex = paint.At(Point(ring, point), CornerNormal(normals, ring, point, faceNormal), uv);
            return known.TryGetValue(vertex, out int index) ? index : known[vertex] = model.AddVertex(vertex);
        }
    }

    private void AddCap(Model model, Paint? paint, Vector3[] ring, float facing)
    {
        if (Closed && paint is { } capPaint)
        {
            model.Add(Shapes.Polygon(capPaint, facing > 0 ? ring : [.. Enumerable.Reverse(ring)]));
        }
    }

    private Vector3 Point(int ring, int point) => rings[ring][point % Points];

    private Vector3 FaceArea(int band, int side) =>
        Vector3.Cross(Point(band + 1, side + 1) - Point(band, side), Point(band + 1, side) - Point(band, side + 1));

    private Vector3[,] FaceNormals()
    {
        float outwards = Outwards();
        var normals = new Vector3[Bands, Sides];
        for (int band = 0; band < Bands; band++)
        {
            for (int side = 0; side < Sides; side++)
            {
                Vector3 area = FaceArea(band, side);
                normals[band, side] = area.LengthSquared() > 1e-18f ? Vector3.Normalize(area) * outwards : Vector3.Zero;
            }
        }

        return normals;
    }

    /// <summary>1 if the faces, as the points are ordered, look away from the middle of their rings, otherwise -1.</summary>
    private float Outwards()
    {
        float sum = 0;
        for (int band = 0; band < Bands; band++)
        {
            Vector3 middle = rings[band].Concat(rings[band + 1]).Aggregate(Vector3.Add) / (2 * Points);
            for (int side = 0; side < Sides; side++)
            {
                sum += Vector3.Dot(FaceArea(band, side), (Point(band, side) + Point(band + 1, side + 1)) / 2 - middle);
            }
        }

        return Scalar.Side(sum);
    }

    private Vector3 CornerNormal(Vector3[,] normals, int ring, int point, Vector3 faceNormal)
    {
        float leastCosine = Scalar.Cos(CreaseDegrees) - 1e-4f;
        Vector3 sum = Vector3.Zero;
        for (int band = Math.Max(ring - 1, 0); band <= Math.Min(ring, Bands - 1); band++)
        {
            for (int next = point - 1; next <= point; next++)
            {
                int side = Closed ? (next + Sides) % Sides : next;
                if (side >= 0 && side < Sides && Vector3.Dot(normals[band, side], faceNormal) >= leastCosine)
                {
                    sum += normals[band, side];
                }
            }
        }

        return sum.Unit;
    }
}
