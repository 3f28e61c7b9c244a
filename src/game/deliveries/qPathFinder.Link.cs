namespace quenlowDrive.Deliveries;

public sealed partial class qPathFinder
{
    /// <summary>One step of a route. Built empty it leads nowhere and is infinitely long.</summary>
    public sealed class Link
    {
        public qMapNode? from;
        public qMapNode? to;
        public float distance = float.PositiveInfinity;

        public Link()
        {
        }

        /// <summary>The straight line between two nodes as they stand now.</summary>
        public Link(qMapNode from, qMapNode to) => (this.from, this.to, distance) = (from, to, Vector3.Distance(from.Position, to.Position));

        public override string ToString() => $"{from?.Owner.Name ?? "-"} > {to?.Owner.Name ?? "-"} ({distance:0.0} m)";
    }

    /// <summary>A point on the road, and the node that stands for it.</summary>
    public record struct PointAndNode(Vector3 point, qMapNode? node);
}
