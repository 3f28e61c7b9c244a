public sealed partial class GamepadNavigation
{
    /// <summary>The gap that a search area keeps from the current control, and its widening to either side.</summary>
    const float Margin = 2;

    /// <summary>
    /// The control to jump to from the first one under the cursor: the nearest, by centres, of those overlapping the
    /// band that reaches from it to the canvas's edge in that direction. Vertical input wins over horizontal, and only
    /// vertical input wraps round to the far edge. Without any candidate it is the current control itself.
    /// </summary>
    public Rect GetZone(Vector2 direction)
    {
        var current = hoveredZones[0];
        float width = program.R.width, height = program.R.height;
        var from = current;
        zonesInBounds.Clear();
        if (Area(current, direction, width, height) is { } area) Collect(area);

        if (zonesInBounds.Count == 0 && direction.Y != 0)
        {
            // The whole column again, from a control standing just beyond the edge it left by.
            var column = new Rect(current.X - Margin, 0, current.Width + 2 * Margin, height - Margin);
            from = current with { Y = direction.Y < 0 ? -current.Height - Margin : height + Margin };
            Collect(column);
        }

        if (zonesInBounds.Count == 0) return current;
        var best = zonesInBounds[0];
        float nearest = Vector2.DistanceSquared(best.Center, from.Center);
        for (int i = 1; i < zonesInBounds.Count; i++)
        {
            float distance = Vector2.DistanceSquared(zonesInBounds[i].Center, from.Center);
            if (distance < nearest) (best, nearest) = (zonesInBounds[i], distance);
        }

        return best;
    }

    /// <summary>From the control to the canvas's edge: down (y below 0) or up first, else right or left, else nothing.</summary>
    static Rect? Area(Rect c, Vector2 direction, float width, float height)
    {
        float left = c.X - Margin, columnWidth = c.Width + 2 * Margin, top = c.Y - Margin, rowHeight = c.Height + 2 * Margin;
        if (direction.Y < 0) return new Rect(left, c.Y + c.Height + Margin, columnWidth, height - (c.Y + c.Height + Margin));
        if (direction.Y > 0) return new Rect(left, 0, columnWidth, c.Y - Margin);
        if (direction.X > 0) return new Rect(c.X + c.Width + Margin, top, width - (c.X + c.Width + Margin), rowHeight);
        if (direction.X < 0) return new Rect(0, top, c.X - Margin, rowHeight);
        return null;
    }

    /// <summary>Every zone that overlaps the area, strictly on both axes, and is not under the cursor.</summary>
    void Collect(Rect area)
    {
        zonesInBounds.Clear();
        foreach (var zone in zones)
        {
            bool overlaps = zone.X < area.X + area.Width && area.X < zone.X + zone.Width
                && zone.Y < area.Y + area.Height && area.Y < zone.Y + zone.Height;
            if (overlaps && !Inside(zone, program.mouse)) zonesInBounds.Add(zone);
        }
    }
}
