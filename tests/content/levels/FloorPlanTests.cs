using Kavelor.Content;

namespace Kavelor.Tests;

public class FloorPlanTests
{
    public static TheoryData<int> Numbers => [.. Enumerable.Range(1, Levels.All.Count)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Nothing_stands_on_a_walk_or_hides_a_place_to_stand(int level)
    {
        var faults = Levels.All[level - 1]().Node.Require<LevelSetting>().Plan.Faults().ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [InlineData(0, 0, "Hut stands on the walk")]
    [InlineData(0, 7, "Hut hides Pile")]
    [InlineData(0, 3, null)]
    [InlineData(0, 12, null)]
    [InlineData(3, 7, null)]
    public void An_obstacle_is_named_when_it_is_in_the_way_or_south_of_a_place(float x, float z, string? fault)
    {
        var plan = new FloorPlan();
        plan.Walk(new(-5, -1), new(5, 1));
        plan.Show("Pile", new(0, 10), radius: 0.5f);
        plan.Obstruct("Hut", Patch.Round(new(x, z), 1), height: 4);

        Assert.Equal(fault is null, plan.HasRoom(new(x, z), radius: 1, height: 4, isSolid: true));
        if (fault is null)
            Assert.Empty(plan.Faults());
        else
            Assert.StartsWith(fault, Assert.Single(plan.Faults()));
    }
}
