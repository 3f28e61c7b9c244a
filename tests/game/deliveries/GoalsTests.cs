using quenlowDrive.Tests.Screen.Programs;

namespace quenlowDrive.Tests.Deliveries;

/// <summary>
/// The goals as a game scene carries them, with the real HUD and desk: how a pass counts and announces them, what the
/// save keeps, and collecting a goal in the goals window with the mouse.
/// </summary>
public sealed class GoalsTests : DeskStage
{
    static qGoals Goals => Scene.First<qGoals>();

    static qGoals.Goal MainGoal(string name) => Array.Find(Goals.goals, goal => goal.name == name)!;

    static qGoals.Goal Side(string name) => Array.Find(Goals.sideGoals, goal => goal.name == name)!;

    int Notices => Hud.notificationParticles.Count;

    [Fact]
    public void A_pass_changes_one_goal_of_a_list_and_only_the_current_main_goal_announces_it_is_full()
    {
        // The gate was opened out of turn, and two side deeds were done at once.
        SavedText = "deliveryToggleWinter Gate:True\ndeliveryPackagesDelivered:0";
        Start();
        Side("Brew Coffee").items[0].Active = true;
        Side("Fish Soup").items[0].Active = true;
        Seconds(3.1f, 60);

        Assert.Equal((1, 1), (Side("Brew Coffee").progress, Side("Brew Coffee").progressTotal));
        Assert.Equal(0, Side("Fish Soup").progress);
        Assert.Equal(1, qSaveSystem.GetInt("deliveryGoal_Brew Coffee_progress"));
        Seconds(1, 60);
        Assert.Equal(1, Side("Fish Soup").progress);

        // The Winter Gate is not yet shown: First Delivery is the current goal, and nothing ahead of it is announced.
        Assert.False(MainGoal("The Winter Gate").visible);
        Assert.Equal(MainGoal("First Delivery"), Array.Find(Goals.goals, goal => goal.visible && !goal.complete));
        Assert.True(Hud.hasGoalNotifications);
    }

    [Fact]
    public void Deliveries_fill_the_first_goal_and_collecting_it_in_the_window_brings_on_the_next_which_the_save_keeps()
    {
        SavedText = "deliveryPackagesDelivered:3";
        Start();
        Seconds(5, 60);
        var first = MainGoal("First Delivery");
        Assert.Equal((1, 1), (first.progress, first.progressTotal));
        Assert.Equal((3, 10), (Side("Regular").progress, Side("Regular").progressTotal));
        Assert.True(Desk.files.Find(file => file.name == qGoals.GoalsFile)!.notification);

        // The ready goal sits large in the goal box at the window's top left; a click collects it.
        OpenWindow(qGoals.GoalsFile);
        Assert.False(Goals.hasGoalNotifications);
        var a = Desk.windowViewer!.position * 8 + new Vector2(8);
        Click(a + new Vector2(4 + 36, 4 + 40));
        Assert.True(first.complete);
        Assert.True(qSaveSystem.GetBool("deliveryGoal_First Delivery_complete"));
        Assert.NotEmpty(Goals.particles);

        // Back in the game (the first back press closes the window, the second the desk), Meet Pilot appears on the
        // next pass, with a notice on the HUD.
        Tap(Key.Escape);
        Frames(30, 60);
        Tap(Key.Escape);
        Frames(30, 60);
        Assert.False(PauseSystem.paused);
        int before = Notices;
        Seconds(2, 60);
        Assert.True(MainGoal("Meet Pilot").visible);
        Assert.True(Notices > before);
        qSaveSystem.SaveData();

        SavedText = "";
        Reopen();
        Start();
        Assert.True(MainGoal("First Delivery").complete);
        Assert.True(MainGoal("Meet Pilot").visible);
        Assert.Equal((3, 10), (Side("Regular").progress, Side("Regular").progressTotal));
    }

    [Fact]
    public void The_goal_box_on_the_desk_opens_the_goals_window_on_one_click()
    {
        Start();
        OpenDesk();
        var box = GoalBoard.WidgetAt * 8 - new Vector2(8) + new Vector2(36, 40);
        Click(box);
        Frames(40, 60);
        Assert.True(Desk.windowViewer is { isOpen: true, name: qGoals.GoalsFile });
    }
}
