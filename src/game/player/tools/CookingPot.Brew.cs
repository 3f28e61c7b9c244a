namespace quenlowDrive.Player;

/// <summary>Cooking: the ingredient shrinks into the boiling water, then the portions wait in the pot one by one.</summary>
public sealed partial class CookingPot
{
    /// <summary>Outputs that count for something beyond a meal.</summary>
    public const int Coffee = 8, Tea = 10, FishSoup = 14;

    /// <summary>The "cook" interaction: a held ingredient that a recipe names goes into the pot.</summary>
    public void StartBrew(int index)
    {
        Recipe? chosen = null;
        foreach (var recipe in recipes)
        {
            if (recipe.ingredient == index) chosen = recipe;
        }

        if (chosen is null) return;
        brewing = true;
        if (pickupPoint) pickupPoint.Remove();
        pickupPoint = null;
        inventory ??= qItemManager.instance;
        if (inventory) inventory.RemoveItem();
        StartRoutine(Brew(chosen));
        Clip(1, 1);
        if (splash) splash.Emit(1);
    }

    IEnumerator<Wait> Brew(Recipe recipe)
    {
        SceneObject? dunked = null;
        if (inventory && recipe.ingredient < inventory.itemInfo.Length && inventory.itemInfo[recipe.ingredient].itemTemplate is { } template)
        {
            dunked = template.Spawn(Owner);
            dunked.LocalRotation = Quaternion.Euler(180, 0, 0);
        }

        var s0 = dunked ? dunked.LocalScale : Vector3.One;
        if (water) water.fill = 1;
        float start = Clock.Now;
        while (Clock.Now - start < recipe.brewTime)
        {
            float boil = Calc.Clamp01((Clock.Now - start) / recipe.brewTime);
            if (water) water.intensity = boil;
            if (dunked) dunked.LocalScale = s0 * (1 - Calc.Clamp01(2 * boil));
            yield return Wait.Frame;
        }

        if (dunked) dunked.Remove();
        if (recipe.output == Coffee) CompleteGoal("Brew Coffee");
        else if (recipe.output == FishSoup) CompleteGoal("Fish Soup");
        else if (recipe.output == Tea && Scene.Named("ACH_TEA") is { Children.Count: > 0 } tea) tea.Children[0].Active = true;

        for (int i = 0; i < recipe.yield; i++)
        {
            var portion = new SceneObject("take") { LocalPosition = new Vector3(0, 0.01f, 0) };
            Owner.AddChild(portion);
            var marker = portion.Add(new ItemID { id = recipe.output });
            while (marker && portion) yield return Wait.Frame;
            Clip(2, 1);
            if (water) water.fill -= 1f / recipe.yield;
        }

        brewing = false;
        if (!perminent) pickupPoint = Owner.Add(new ItemID { id = PotIndex });
        if (water) water.fill = 0;
    }

    /// <summary>Counts a side goal done: the goal counts active objects, so its first item is switched on.</summary>
    public void CompleteGoal(string goalName)
    {
        if (Scene.FirstOrNull<qGoals>() is not { } goals) return;
        foreach (var goal in goals.sideGoals)
        {
            if (goal.name == goalName && goal.items.Length > 0 && goal.items[0] is { } first) first.Active = true;
        }
    }
}
