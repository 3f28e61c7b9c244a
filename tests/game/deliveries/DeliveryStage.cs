using quenlowDrive.Tests.Truck;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>
/// A scene of three towns strung along a straight road, each with a pickup shop and a drop-off, a payload table, and a
/// job board over them; with a truck when a test needs one.
/// <code>
///  Alder (0,0)      Birch (200,0)      Cedar (400,0)
///  shop 0, drop 10  shop 200, drop 210  shop 400, drop 410
/// </code>
/// </summary>
public abstract class DeliveryStage : Stage
{
    private protected Roads roads = null!;
    protected jobBoard board = null!;
    protected qPathFinder finder = null!;
    protected qCarController? truck;
    protected SceneObject payloadParent = null!;

    /// <summary>Metres between the nodes of the road.</summary>
    const float Step = 15;

    /// <summary>A package of three bodies of mass 1 each.</summary>
    protected static Template ThreeBodies()
    {
        var root = new SceneObject("Three");
        root.Add(new Body { Mass = 1 });
        root.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
        for (int i = 0; i < 2; i++)
        {
            var part = root.AddChild($"Part {i}", new Vector3(0, 0.3f * (i + 1), 0));
            part.Add(new Body { Mass = 1 });
            part.Add(new BoxCollider { Size = new Vector3(0.3f, 0.3f, 0.3f) });
        }

        return new Template(root);
    }

    /// <summary>Builds and opens the scene; <paramref name="shops"/> says which towns get a shop, and so are active.</summary>
    protected void Open(bool withTruck = false, string shops = "ABC", Template? payload = null, Action<SceneObject>? more = null)
    {
        SceneBuilders[0] = root =>
        {
            SceneBasics.Add(root);
            root.AddChild("Notepad").Add(new InterSceneData());
            roads = new Roads(root);
            string last = "";
            for (float x = 0; x <= 410; x += Step)
            {
                string name = $"n{x}";
                roads.Node(name, x, 0);
                if (last.Length > 0) roads.Join(last, name);
                last = name;
            }

            foreach (var (town, x) in new[] { ("Alder", 0f), ("Birch", 200f), ("Cedar", 400f) })
            {
                roads.Town(town, x + 5, 0);
                var shopNode = roads.Node($"{town} Shop", x, -Step);
                var drop = roads.Node($"{town} Drop", x + 10, Step, destination: true);
                shopNode.destination = true;
                roads.Join(Nearest(x), $"{town} Shop").Join(Nearest(x + 10), $"{town} Drop");
                if (shops.Contains(town[0], StringComparison.Ordinal)) roads.Shop($"{town} Shop").payloadIndexes = [0];
            }

            root.AddChild("Payloads").Add(new PayloadManager { payloads = [payload ?? ThreeBodies()] });
            payloadParent = root.AddChild("Bed");
            finder = roads.Finder("n0");
            more?.Invoke(root);
            board = root.AddChild("Board").Add(new jobBoard { navigation = finder, payloadParent = payloadParent });
        };
        Runtime.Open(0);
        if (withTruck)
        {
            ProvingGround.Ground();
            truck = ProvingGround.Truck(new Vector3(-20, 1, 0));
            payloadParent = CargoBed.Add(truck).payloadPivot;
            (board.payloadParent, finder.car) = (payloadParent, truck);

            // Settled on its springs, so that the path finder follows it.
            Seconds(2);
        }

        Frames();
    }

    static string Nearest(float x) => $"n{MathF.Round(x / Step) * Step}";

    /// <summary>An offer between two named nodes, priced as the board prices them, highlighted and taken.</summary>
    protected jobBoard.Job Take(string shop, string drop)
    {
        var info = roads[shop].Owner.Get<ShopInfo>();
        var job = new jobBoard.Job(info, roads[drop]);
        job.path = finder.FindPath(job.from, job.to);
        job.distance = qPathFinder.PathLength(job.path) / 1000;
        job.price = board.CalculatePrice(job.distance, 0, job.mass);
        board.jobPreview = job;
        board.ConfirmJob();

        // The package settles for a fifth of a second before its bodies are taken off.
        Seconds(0.3f);
        return job;
    }

    /// <summary>The player's part, as the body plays it: the package into the truck, hidden, or back out into the hands.</summary>
    protected void PlaceInTruck()
    {
        truck!.guyActive = true;
        var package = board.currentPayload!;
        package.Name = "Placed In Truck";
        package.SetParent(truck!.Owner, keepWorldPose: false);
        package.Active = false;
        Frames(2);
    }

    protected void TakeOutOfTruck()
    {
        truck!.guyActive = true;
        var package = board.currentPayload!;
        package.Name = "Payload";
        package.Active = true;
        Frames(2);
    }

    /// <summary>Sets the package down on the ground at a point.</summary>
    protected void SetDown(Vector3 at)
    {
        var package = board.currentPayload!;
        package.SetParent(null, keepWorldPose: false);
        package.Position = at;
        package.Active = true;
        Frames();
    }
}
