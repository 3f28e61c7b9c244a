using quenlowDrive.Deliveries;
using quenlowDrive.Screen;
using quenlowDrive.Truck;

namespace quenlowDrive.Player;

/// <summary>
/// A toll gate: once the truck stands beside it with the toll in hand, the toll is taken and the way on opens, which
/// also counts one more town as reachable. It charges once in its life, and only when the money covers the toll at
/// that moment.
/// </summary>
public sealed class ProximityPay : Component
{
    /// <summary>Metres within which the truck counts as beside the gate, and beyond which it has left.</summary>
    const float Beside = 5, Away = 6;

    /// <summary>Metres a second below which the truck stands still; seconds it stands before the toll is taken.</summary>
    const float StillSpeed = 0.2f, StandFor = 0.5f;

    /// <summary>Seconds from the truck standing to the charge.</summary>
    const float ChargeDelay = 1;

    public qHUD? hud;

    /// <summary>Dollars.</summary>
    public float price;

    /// <summary>Switched on once the toll is paid: the raised bar, the open road.</summary>
    public SceneObject[] toEnable = [];

    /// <summary>The toll has been taken.</summary>
    public bool paid;

    qPathFinder? finder;

    protected override void OnFirstFrame()
    {
        hud ??= qHUD.instance ?? Scene.FirstOrNull<qHUD>();
        finder = Scene.FirstOrNull<qPathFinder>();
        if (Covered()) Pay();
        else StartRoutine(WaitToPay());
    }

    /// <summary>Takes the toll a second from now, if it is still covered then.</summary>
    public void Pay() => CallLater(nameof(SendPayment), ChargeDelay);

    /// <summary>Charges the toll and opens the way; short of it by now, the gate waits for the truck's next stop.</summary>
    public void SendPayment()
    {
        if (paid) return;
        if (!Covered())
        {
            StartRoutine(WaitToPay());
            return;
        }

        paid = true;
        hud!.SendPayment(price);
        if (finder) finder.nTowns++;
        foreach (var thing in toEnable)
        {
            if (thing) thing.Active = true;
        }
    }

    /// <summary>Waits for the truck to leave, for the toll to be in hand, and for the truck to stand beside the gate.</summary>
    public IEnumerator<Wait> WaitToPay()
    {
        while (!CarNotInRange(Owner)) yield return Wait.Frame;
        while (!Covered()) yield return Wait.Frame;
        yield return Wait.For(StartRoutine(WaitUntilCarInRange(Owner, StandFor)));
        Pay();
    }

    /// <summary>Ends once the truck has stood still within 5 m of <paramref name="gate"/> for longer than <paramref name="delay"/> seconds.</summary>
    public IEnumerator<Wait> WaitUntilCarInRange(SceneObject gate, float delay)
    {
        float stood = 0;
        while (stood <= delay)
        {
            var car = Car;
            if (car && Vector3.Distance(car.MyTransform.Position, gate.Position) < Beside)
            {
                if (car.rb.Velocity.Length() < StillSpeed) stood += Clock.Delta;
            }
            else stood = 0;

            yield return Wait.Frame;
        }
    }

    /// <summary>The truck is more than 6 m from <paramref name="gate"/>, or there is none.</summary>
    public bool CarNotInRange(SceneObject gate) => Car is not { } car || Vector3.Distance(car.MyTransform.Position, gate.Position) > Away;

    qCarController? Car => finder?.car;

    bool Covered() => hud && hud.money >= price;
}
