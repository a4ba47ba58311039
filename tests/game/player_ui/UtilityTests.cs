/*
 * Tries out small parts on their own on an empty stage: a grid, the team goals, an object pool,
 * the jail and the notice. The tests build the part in code, let the stage run for a set time and
 * check the state it has reached. The team goals are the exception: they live in the static
 * GameDataService and need no stage time.
 */
using Kavelor.Content;

namespace Kavelor.Tests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_grid_hands_out_each_free_cell_once_and_then_none()
    {
        var grid = _stage.Root.Child("Grid").Add(new GridSystem());
        // An active child counts as taken, so "Shown" must never be handed out and leaves two free
        // cells.
        foreach (var name in new[] { "A", "Shown", "B" })
            grid.Node.Child(name).SetActive(name == "Shown");
        _stage.Step();

        // The cells come in random order, hence the sorting.
        Assert.Equal(["A", "B"], new[] { grid.GetRandomFreeGridItem()!.Name, grid.GetRandomFreeGridItem()!.Name }.Order());
        Assert.Null(grid.GetRandomFreeGridItem());
    }

    [Fact]
    public void A_team_goal_stops_at_zero_and_then_calls_nobody()
    {
        var calls = 0;
        GameDataService.RemoveBlueTeamGoalEvent += () => calls++;
        // Sixty goals against a count of 50: the last ten must neither go below zero nor raise the
        // event, and the red count stays untouched.
        for (var i = 0; i < 60; i++)
            GameDataService.UpdateTeamGoal(isTeamA: true);

        Assert.Equal((50, 0, 50), (calls, GameDataService.GameDataModel.BlueTeamGoal, GameDataService.GameDataModel.RedTeamGoal));
    }

    [Fact]
    public void The_object_pool_lets_its_objects_out_one_by_one_and_takes_them_back()
    {
        var spawn = _stage.Root.Child("Spawn", new(1, 0, 2));
        var pool = _stage.Root.Add(new ObjectPool { ObjectToPool = () => new("Item"), AmountToPool = 3, BusSpawnPointOne = spawn });
        _stage.Step();
        pool.ActivateSupporters().Forget();
        _stage.Run(4);
        // Asking for two gives null when fewer than two are left in the pool.
        Assert.Null(pool.GetPooledObject(2));

        // Moved off the spawn point, so that its position below shows that Reset brought it back.
        pool.PooledObjects[0].Position = Vector3.Zero;
        pool.Reset(pool.PooledObjects[0]);

        // One returned object is enough to make two, so exactly one of the three was still inside
        // after four seconds.
        Assert.Equal([spawn.Position, spawn.Position], pool.GetPooledObject(2)!.Select(item => item.Position));
    }

    [Fact]
    public void A_thief_walks_into_the_jail_and_escapes_after_thirty_seconds()
    {
        var jail = _stage.Root.Child("Jail", new(4, 0, 0)).Add(new JailOperation { LookAtPosition = _stage.Root.Child("Cell", new(4, 0, 0)) });
        var thief = _stage.Root.Child("Thief");
        jail.AddQueue(thief);

        _stage.Run(1);
        // The thief covers about 2 of the 4 units in the first second.
        Assert.Equal(2, thief.Position.X, 0.1f);
        // 1 + 28.9 = 29.9 seconds, just before the escape; the 0.2 below makes it 30.1, just
        // after.
        _stage.Run(28.9f);
        Assert.Single(jail.QueueList);
        _stage.Run(0.2f);
        Assert.Empty(jail.QueueList);
    }

    [Fact]
    public void A_notice_starts_over_when_it_is_executed_again_also_under_a_popup()
    {
        var notice = _stage.Root.Canvas("Canvas", 0).Notice("Too dear", Palette.Red, 300);
        // With game time stopped, the notice has to move on unscaled time.
        Time.Scale = 0;
        notice.Execute("Upgraded");
        _stage.Run(0.5f);
        // Called halfway through, this must put alpha and height back to 0. Null keeps the text
        // from before, as the last check shows.
        notice.Execute(null);
        var (group, rect) = (notice.Node.Require<CanvasGroup>(), notice.Node.Rect());
        Assert.Equal((0, 0), (group.Alpha, rect.AnchoredPosition.Y));

        _stage.Run(1);
        Assert.Equal(1, group.Alpha, 0.02f);
        // 2.6 seconds after the second start the notice has faded out, 50 above where it began.
        _stage.Run(1.6f);
        Assert.Equal((0, 50, "Upgraded"), (group.Alpha, rect.AnchoredPosition.Y, notice.Node.GetInChildren<Label>()!.Text));
    }
}
