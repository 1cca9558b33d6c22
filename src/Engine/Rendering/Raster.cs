namespace Murvilla.Engine;

/// <summary>
/// A grid of numbers that the light-map baker draws into. A point's x and z are its column and row. Its changes are made in
/// place, with a scratch grid that the rasters of one bake share: a new grid for each step left dozens of large arrays for
/// the collector, and raised the peak of memory.
/// </summary>
sealed class Raster(int width, int height, float[] scratch)
{
    public float[] Values { get; } = new float[width * height];

    /// <summary>A grid for the rasters of one bake to share.</summary>
    public static float[] Scratch(int width, int height) => new float[width * height];

    /// <summary>Raises the cells under a triangle to its y there, where that lies between the two limits.</summary>
    public void Raise(Vector3 a, Vector3 b, Vector3 c, float lowest, float highest)
    {
        var doubleArea = Side(a, b, c.X, c.Z);
        if (MathF.Abs(doubleArea) < 1e-6f)
            return;
        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(width - 1, 0, height - 1));
        for (var row = (int)min.Z; row <= max.Z; row++)
        {
            for (var column = (int)min.X; column <= max.X; column++)
            {
                var shareA = Side(b, c, column + 0.5f, row + 0.5f) / doubleArea;
                var shareB = Side(c, a, column + 0.5f, row + 0.5f) / doubleArea;
                var shareC = 1 - shareA - shareB;
                var y = a.Y * shareA + b.Y * shareB + c.Y * shareC;
                if (MathF.Min(shareA, MathF.Min(shareB, shareC)) >= -1e-4f && y >= lowest && y <= highest)
                    RaiseCell(column, row, y);
            }
        }
    }

    /// <summary>Raises the cells under a triangle and along its edges to a value, so that an upright one leaves a line.</summary>
    public void Cover(Vector3 a, Vector3 b, Vector3 c, float value)
    {
        a.Y = b.Y = c.Y = value;
        Raise(a, b, c, float.MinValue, float.MaxValue);
        RaiseLine(a, b);
        RaiseLine(b, c);
        RaiseLine(c, a);
    }

    /// <summary>A new raster, of each cell changed.</summary>
    public Raster Map(Func<float, float> change) => new Raster(width, height, scratch).From(Values, change);

    /// <summary>Changes each cell in place.</summary>
    public Raster Change(Func<float, float> change) => From(Values, change);

    Raster From(float[] values, Func<float, float> change)
    {
        for (var i = 0; i < values.Length; i++)
            Values[i] = change(values[i]);
        return this;
    }

    /// <summary>Each cell becomes the mean of the square around it.</summary>
    public Raster Blur(int radius) => Sweep(radius, 1, takeLargest: false).Sweep(radius, width, takeLargest: false);

    /// <summary>Each cell becomes the largest of the square around it.</summary>
    public Raster Spread(int radius) => Sweep(radius, 1, takeLargest: true).Sweep(radius, width, takeLargest: true);

    static float Side(Vector3 from, Vector3 to, float x, float z) => (to.X - from.X) * (z - from.Z) - (to.Z - from.Z) * (x - from.X);

    // Rows run on into each other here, which does no harm: the baker leaves an empty margin.
    Raster Sweep(int radius, int stride, bool takeLargest)
    {
        Array.Clear(scratch);
        var lanes = Vector<float>.Count;
        for (var i = radius * stride; i + lanes <= Values.Length - radius * stride; i += lanes)
        {
            var total = Vector<float>.Zero;
            for (var step = -radius; step <= radius; step++)
            {
                var neighbours = new Vector<float>(Values, i + step * stride);
                total = takeLargest ? Vector.Max(total, neighbours) : total + neighbours / (2 * radius + 1);
            }

            total.CopyTo(scratch, i);
        }

        scratch.CopyTo(Values);
        return this;
    }

    void RaiseLine(Vector3 from, Vector3 to)
    {
        var steps = (int)Vector3.Distance(from, to) + 1;
        for (var step = 0; step < steps; step++)
        {
            var point = Vector3.Lerp(from, to, (float)step / steps);
            if (point.X >= 0 && point.X < width && point.Z >= 0 && point.Z < height)
                RaiseCell((int)point.X, (int)point.Z, point.Y);
        }
    }

    void RaiseCell(int column, int row, float value)
    {
        ref var cell = ref Values[row * width + column];
        cell = MathF.Max(cell, value);
    }
}
