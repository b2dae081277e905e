namespace EmberCrest.Assets.Illustrations.Painting;

/// <summary>A mountain cut in facets, standing with the middle of its foot at a point of the canvas.</summary>
public sealed record Peak(float X, float Y, float HalfWidth, float Height, int Lit, int Shaded)
{
    public int Rings { get; init; } = 7;

    public int Spokes { get; init; } = 12;

    /// <summary>The share of its width that is left at the top.</summary>
    public float Crater { get; init; }

    /// <summary>The share of its height that lies under snow.</summary>
    public float Snow { get; init; }

    /// <summary>The colour that its foot fades to, if any.</summary>
    public int? Mist { get; init; }

    /// <summary>-1 when the light comes from the left, 1 from the right.</summary>
    public float LightSide { get; init; } = -1;

    /// <summary>How far the near side of its foot comes down the canvas, as a share of its half width.</summary>
    public float Depth { get; init; } = .1f;

    public IEnumerable<Vector2> Silhouette =>
        Enumerable.Range(0, Rings).Select(ring => Corner(ring, 0))
            .Concat(Enumerable.Range(0, Spokes).Select(spoke => Corner(Rings, spoke)))
            .Concat(Enumerable.Range(0, Rings + 1).Select(ring => Corner(Rings - ring, Spokes)));

    /// <summary>A corner of the facets: rings count down from the top, spokes from the left.</summary>
    public Vector2 Corner(int ring, int spoke) => OnCanvas(Vertex(ring, spoke));

    public void Draw(SKCanvas canvas)
    {
        for (int ring = 0; ring < Rings; ring++)
        {
            for (int spoke = 0; spoke < Spokes; spoke++)
            {
                Vector3 a = Vertex(ring, spoke), b = Vertex(ring, spoke + 1);
                Vector3 c = Vertex(ring + 1, spoke + 1), d = Vertex(ring + 1, spoke);
                bool leans = (ring + spoke) % 2 == 0;
                Facet(canvas, a, leans ? c : b, d);
                Facet(canvas, leans ? a : d, b, c);
            }
        }
    }

    Vector2 OnCanvas(Vector3 vertex) => new(X + vertex.X, Y - vertex.Z + vertex.Y * Depth);

    Vector3 Vertex(int ring, int spoke)
    {
        float Chance(int kind) => Grain.Hash(ring * 31 + spoke + kind * 997, X + Height) - .5f;
        float down = ring == 0 ? 0 : (ring + Chance(0) * .6f) / Rings;
        float ridge = (spoke % 2 == 0 ? .09f : -.09f) + Chance(1) * .16f;
        float reach = float.Lerp(Crater, 1, .5f * down + .5f * Pow(down, 2.4f)) * (1 + ridge) * HalfWidth;
        float angle = PI * (spoke + (spoke % Spokes == 0 ? 0 : Chance(2) * .8f)) / Spokes;
        float notch = ring == 0 ? Crater * HalfWidth * (Chance(0) * .22f + ridge * .6f) : 0;
        return new(-Cos(angle) * reach, Sin(angle) * reach, Height * (1 - down) + notch);
    }

    void Facet(SKCanvas canvas, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        if (normal.LengthSquared() < 1e-4f)
            return;
        normal = Vector3.Normalize(normal) * (normal.Z < 0 ? -1 : 1);
        float light = Vector3.Dot(normal, new(LightSide * .9f, -.05f, .4f)) * 1.15f + .08f;
        float level = (a.Z + b.Z + c.Z) / (3 * Height);
        int colour = level > 1 - Snow
            ? Pigment.Mix(Pigment.Mix(Shaded, 0xC4D4FF, .6f), Pigment.Mix(Lit, 0xFFFFFF, .88f), light * 1.3f)
            : Pigment.Mix(Shaded, Lit, light);

        // The outline closes the hairline gaps that smoothing leaves between facets.
        var paint = Mist is { } mist
            ? Pigment.Graded(Y - Height * .75f, Y, colour, Pigment.Mix(colour, mist, .25f), mist) : Pigment.Flat(colour);
        paint.Style = SKPaintStyle.StrokeAndFill;
        paint.StrokeWidth = .5f;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Daub([OnCanvas(a), OnCanvas(b), OnCanvas(c)], paint);
    }
}
