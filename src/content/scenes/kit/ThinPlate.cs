namespace quenlowDrive.Content.Scenes.Kit;

/// <summary>
/// The smoothest surface through a set of spot heights: a thin plate bent to pass through each of them. It gives the
/// lie of the land between the heights a plan pins down, with no ridges or pits of its own.
/// </summary>
public sealed class ThinPlate
{
    // Plan metres are taken in kilometres here, which keeps the equations well scaled.
    const double Scale = 1.0 / 1000;

    readonly Vector2[] centres;
    readonly double[] weights;
    readonly double a0, ax, az;

    /// <param name="stiffness">Lets the plate miss the spots a little where they crowd, rather than fold between them.</param>
    public ThinPlate(IReadOnlyList<Vector3> spots, double stiffness = 1e-5)
    {
        int n = spots.Count;
        if (n < 3) throw new ArgumentException("A ground needs three spot heights at least.");
        centres = new Vector2[n];
        for (int i = 0; i < n; i++) centres[i] = new Vector2(spots[i].X, spots[i].Z);

        int size = n + 3;
        var a = new double[size, size];
        var b = new double[size];
        for (int i = 0; i < n; i++)
        {
            for (int j = 0; j < n; j++) a[i, j] = i == j ? stiffness : Kernel(centres[i], centres[j]);
            (a[i, n], a[i, n + 1], a[i, n + 2]) = (1, centres[i].X * Scale, centres[i].Y * Scale);
            (a[n, i], a[n + 1, i], a[n + 2, i]) = (1, centres[i].X * Scale, centres[i].Y * Scale);
            b[i] = spots[i].Y;
        }

        var solution = Solve(a, b);
        weights = solution[..n];
        (a0, ax, az) = (solution[n], solution[n + 1], solution[n + 2]);
    }

    public float HeightAt(float x, float z)
    {
        var point = new Vector2(x, z);
        double sum = a0 + ax * x * Scale + az * z * Scale;
        for (int i = 0; i < centres.Length; i++) sum += weights[i] * Kernel(point, centres[i]);
        return (float)sum;
    }

    static double Kernel(Vector2 a, Vector2 b)
    {
        double r2 = Vector2.DistanceSquared(a, b) * Scale * Scale;
        return r2 < 1e-12 ? 0 : r2 * Math.Log(r2) * 0.5;
    }

    // Gaussian elimination with partial pivoting: a hundred spots solve in a blink.
    static double[] Solve(double[,] a, double[] b)
    {
        int n = b.Length;
        for (int col = 0; col < n; col++)
        {
            int pivot = col;
            for (int row = col + 1; row < n; row++)
            {
                if (Math.Abs(a[row, col]) > Math.Abs(a[pivot, col])) pivot = row;
            }

            if (Math.Abs(a[pivot, col]) < 1e-12) throw new InvalidOperationException("Two spot heights of the ground stand on one point.");
            if (pivot != col)
            {
                for (int k = 0; k < n; k++) (a[col, k], a[pivot, k]) = (a[pivot, k], a[col, k]);
                (b[col], b[pivot]) = (b[pivot], b[col]);
            }

            for (int row = col + 1; row < n; row++)
            {
                double factor = a[row, col] / a[col, col];
                if (factor == 0) continue;
                for (int k = col; k < n; k++) a[row, k] -= factor * a[col, k];
                b[row] -= factor * b[col];
            }
        }

        var x = new double[n];
        for (int row = n - 1; row >= 0; row--)
        {
            double sum = b[row];
            for (int k = row + 1; k < n; k++) sum -= a[row, k] * x[k];
            x[row] = sum / a[row, row];
        }

        return x;
    }
}
