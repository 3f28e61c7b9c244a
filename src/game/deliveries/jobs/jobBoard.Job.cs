public sealed partial class jobBoard
{
    /// <summary>One offer, and once accepted the running delivery.</summary>
    public sealed class Job
    {
        // An offer lives a whole number of seconds in this range, the upper end left out.
        const int ShortestLife = 30, LongestLife = 120;

        public ShopInfo? shop;
        public qMapNode? from, to;
        public Template? payloadTemplate;

        /// <summary>Index into the payload table; -1 when the template came from elsewhere.</summary>
        public int payloadIndex = -1;

        /// <summary>Kilometres from the pickup to the drop-off, and of the approach to the pickup.</summary>
        public float distance, bonusDistance;

        /// <summary>Dollars.</summary>
        public float price;

        /// <summary>Every body of the package added up, its root included.</summary>
        public float mass;

        public object? challenge;
        public bool isChallenge;
        public List<qPathFinder.Link> path = [];

        /// <summary>The shop's object name, or the challenge's.</summary>
        public string name = "";

        public string destCityName = "none", startingCityName = "none";
        public bool isIntercity;

        /// <summary>The drop-off's index among the drop-offs of the scene it lies in.</summary>
        public int destinationIndex = -1;

        /// <summary>Seconds of game time the offer stays, from <see cref="timeStart"/>.</summary>
        public float duration, timeStart;

        /// <summary>From a shop to a drop-off, with one of the shop's packages.</summary>
        public Job(ShopInfo shop, qMapNode to)
            : this(shop, to, null) => (name, isChallenge) = (shop.Owner.Name, false);

        /// <summary>From a shop to a drop-off, with the given package, or else one of the shop's.</summary>
        public Job(ShopInfo shop, qMapNode to, Template? template)
        {
            this.shop = shop;
            (from, this.to) = (shop.node, to);
            Begin();
            if (template is not null) payloadTemplate = template;
            else if (shop.payloadIndexes.Length > 0) Payload(shop.payloadIndexes[Rng.Shared.Range(0, shop.payloadIndexes.Length)]);
            mass = MassOf(payloadTemplate);
        }

        /// <summary>Between two nodes without a shop, rebuilt from a stored payload index.</summary>
        public Job(qMapNode from, qMapNode to, int index)
        {
            (this.from, this.to) = (from, to);
            Begin();
            Payload(index);
            mass = MassOf(payloadTemplate);
        }

        void Begin()
        {
            timeStart = Clock.Now;
            duration = Rng.Shared.Range(ShortestLife, LongestLife);
        }

        void Payload(int index)
        {
            payloadIndex = index;
            payloadTemplate = PayloadManager.instance ? PayloadManager.instance.GetPayload(index) : null;
        }

        /// <summary>Gone from the list once its lifetime of game time has passed.</summary>
        public bool Expired() => duration < Clock.Now - timeStart;

        /// <summary>A fresh offer for the same shop, drop-off and package, with the route and price kept.</summary>
        public Job Clone()
        {
            var copy = shop ? new Job(shop, to!, payloadTemplate) : new Job(from!, to!, payloadIndex);
            (copy.path, copy.distance, copy.isChallenge, copy.challenge, copy.name, copy.price) = (path, distance, isChallenge, challenge, name, price);
            copy.payloadIndex = payloadIndex;
            return copy;
        }

        /// <summary>The mass of every body in a template, the root's included.</summary>
        public static float MassOf(Template? template)
        {
            if (template is null) return 0;
            float sum = 0;
            foreach (var part in template.Root.Tree())
            {
                if (part.GetOrNull<Body>() is { } body) sum += body.Mass;
            }

            return sum;
        }
    }
}
