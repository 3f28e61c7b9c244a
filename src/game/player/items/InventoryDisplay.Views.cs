using quenlowDrive.Screen;

namespace quenlowDrive.Player;

/// <summary>Building the carousel's views, and their slide, spin and scale after every frame.</summary>
public sealed partial class InventoryDisplay
{
    /// <summary>Metres between two views, and the distance at which a view has shrunk all it will.</summary>
    const float Spacing = 0.75f, FalloffWidth = 1.5f;

    /// <summary>Share of the way a view slides each second; opening rate; spin in degrees a second.</summary>
    const float SlideRate = 4, OpenRate = 4, Spin = 180;

    /// <summary>Where the carousel sits, shut.</summary>
    const float ShutY = 1.5f;

    protected override void OnFirstFrame()
    {
        instance = this;
        itemManager ??= Owner.InParents<qItemManager>();
        hud ??= Scene.FirstOrNull<qHUD>();
        cc ??= itemManager?.guy?.cc ?? Scene.FirstOrNull<qCharacterController>();
        cam ??= itemManager?.car?.carCamera;
        inventorylight ??= Owner.InChildren<Light>(includeInactive: true);
        localY = Owner.LocalPosition.Y;
    }

    protected override void OnRemove()
    {
        if (instance == this) instance = null;
    }

    /// <summary>One view for each distinct item, ordered by where each is last found in the inventory list.</summary>
    public void SetupItems()
    {
        while (itemsTransform.Children.Count > 0) Drop(itemsTransform.Children[^1]);
        items.Clear();
        if (itemManager is null) return;
        var list = itemManager.inventory;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (!items.Contains(list[i])) items.Insert(0, list[i]);
        }

        selectedItem = Math.Clamp(selectedItem, -1, items.Count - 1);
        for (int i = 0; i < items.Count; i++)
        {
            var view = itemsTransform.AddChild("Item");
            view.LocalAngles = new Vector3(10, 0, 0);
            int index = items[i];
            if (index >= 0 && index < itemManager.itemInfo.Length && itemManager.itemInfo[index].itemTemplate is { } template)
            {
                var model = template.Spawn(view);
                model.LocalScale *= 2;
                foreach (var light in model.AllInChildren<Light>(includeInactive: true)) light.Enabled = false;
            }

            if (i == selectedItem) SendToModel(view, "PlaySound");
        }
    }

    protected override void OnAfterFrame()
    {
        float dt = Clock.Delta;
        if (cam) Owner.LookAt(Position - (cam.Owner.Position - Position));
        var views = itemsTransform.Children;
        for (int i = 0; i < views.Count; i++)
        {
            var view = views[i];
            view.LocalPosition = Calc.Lerp(view.LocalPosition, new Vector3((i - selectedItem) * Spacing, 0, 0), SlideRate * dt);
            float size = sizeFalloff?.At(MathF.Min(1, MathF.Abs(view.LocalPosition.X) / FalloffWidth)) ?? 1;
            view.LocalScale = new Vector3(size);
            view.Turn(0, Spin * dt, 0);
        }

        percentOpened = Calc.Clamp01(percentOpened + (inventoryOpen ? OpenRate : -OpenRate) * dt);
        float e = easeInOut?.At(percentOpened) ?? percentOpened;
        if (inventorylight) inventorylight.Intensity = e;
        Owner.LocalScale = new Vector3(e);
        Owner.LocalPosition = new Vector3(0, ShutY + e * (localY - ShutY), 0);
        if (!inventoryOpen && percentOpened < 0.1f && views.Count > 0) Drop(views[^1]);
        if (inventoryOpen) Label();
    }

    /// <summary>Takes a view out of the carousel now, so that counting the views is right within the frame.</summary>
    static void Drop(SceneObject view)
    {
        view.Active = false;
        view.SetParent(null, keepWorldPose: false);
        view.Remove();
    }
}
