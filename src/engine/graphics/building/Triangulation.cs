namespace Engine.Graphics;

/// <summary>Cuts a simple outline, convex or not, into triangles.</summary>
internal static class Triangulation
{
    /// <summary>Twice the area of an outline: positive when it runs anticlockwise, x to the right and y up.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            var (a, b) = (outline[i], outline[(i + 1) % outline.Length]);
            area += a.X * b.Y - b.X * a.Y;
        }

        return area;
    }

    /// <summary>Triangles of an anticlockwise outline, each anticlockwise too, by cutting off ears.</summary>
    public static int[] Cut(ReadOnlySpan<Vector2> outline)
    {
        List<int> left = [];
        for (int i = 0; i < outline.Length; i++) left.Add(i);
        List<int> cuts = [];
        while (left.Count > 3)
        {
            int ear = FindEar(outline, left);

            // Only a self-crossing outline has no ear; a fan of what is left at least closes it.
            if (ear < 0) break;
            int n = left.Count;
            cuts.AddRange([left[(ear + n - 1) % n], left[ear], left[(ear + 1) % n]]);
            left.RemoveAt(ear);
        }

        for (int i = 1; i + 1 < left.Count; i++) cuts.AddRange([left[0], left[i], left[i + 1]]);
        return [.. cuts];
    }

    static int FindEar(ReadOnlySpan<Vector2> outline, List<int> left)
    {
        int n = left.Count;
        for (int i = 0; i < n; i++)
        {
            var (a, b, c) = (outline[left[(i + n - 1) % n]], outline[left[i]], outline[left[(i + 1) % n]]);
            if (Cross(a, b, c) <= 0) continue;
            bool empty = true;
            for (int j = 0; j < n && empty; j++)
            {
                var p = outline[left[j]];
                if (j == i || j == (i + 1) % n || j == (i + n - 1) % n || p == a || p == b || p == c) continue;
                empty = !(Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0);
            }

            if (empty) return i;
        }

        return -1;
    }

    static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
