/*
 * Checks how a level record's text fields turn into the level data, goals, star scores and drop
 * table that the game plays with. Each test alters one sound record through Load, which sends it
 * through the same LoadLevel call as the game. The results land in the GameState singleton, so
 * xUnit's new instance per test gives each case its own HeadlessGame, disposed afterwards.
 */
namespace Tamo.Game.Tests;

public sealed class LevelRecordTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    private static GameState State => GameState.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Record_gives_the_drop_table_the_limits_and_the_masks()
    {
        // The first six numbers are the weights of colours 1 to 6, the next two the bring-down
        // limit and probability, and the ninth is ignored. The items value is a bit mask: 2 sets
        // bit 1 alone.
        var level = Load(record => (record.drop_data, record.powerup, record.items) = ("0,20,0,20,0,20,2,30,9", 101, 2));

        Assert.Equal([0, 20, 20, 40, 40, 60], level.drop_cumulative);
        Assert.Equal([2, 4, 6], level.drop_colors);
        // The number 101 is padded to four digits, one for each power-up slot.
        Assert.Equal((60, 2, 30, "0101"), (level.droptotal, level.bringdown_max, level.bringdown_prob, level.powerup));
        Assert.Equal((false, true), (level.hasIngameItemPermission(0), level.hasIngameItemPermission(1)));
    }

    /// <summary>
    /// A dash separates goals and a caret starts the star scores. In the third case the unknown
    /// goals are kept without an icon, the scores 1-2-3 give way to the defaults, and the part
    /// after the second caret is ignored.
    /// </summary>
    [Theory]
    [InlineData("BA.C1:30-LC:10", "NORMAL_1:30 ICE:10", "10000-20000-30000")]
    [InlineData("BA:30-MA:2-YB:0^5000-9000-15000", "NORMAL:30 HIDDEN_OBJECT:2 CARPET:0", "5000-9000-15000")]
    [InlineData("BZ:5-QA:1-BF.C2:4^1-2-3^7", ":5 :1 BRINGDOWN:4", "10000-20000-30000")]
    public void Clear_condition_gives_the_goals_and_the_star_scores(string condition, string goals, string stars)
    {
        Load(record => record.clear_condition = condition);

        Assert.Equal(goals.Split(' '), State.collectTargets.Select(goal => $"{goal.GetIconPrefabString()}:{goal.currentcount}"));
        Assert.Equal(stars.Split('-'), State.scores);
    }

    [Fact]
    public void Bring_down_goal_stocks_the_level_until_the_next_is_loaded()
    {
        Load(record => record.clear_condition = "BF.C2:4");
        Assert.Equal((true, 4), (State.isBringDownLevel, State.bringdownRemain));

        // The second load must also clear what the first one set, since both write to the same
        // state.
        Load(record => record.clear_condition = "BL:3");
        Assert.Equal((false, true, 3), (State.isBringDownLevel, State.isJackInTheBoxLevel, State.jackintheboxRemain));
    }

    /// <summary>
    /// Drop data needs six weights, with at least two above zero, and a seventh number needs the
    /// eighth. The weight 2147483647 would overflow the running total, and 10000 has more digits
    /// than there are power-up slots.
    /// </summary>
    [Theory]
    [InlineData("drop_data", "10,10,10", "10,10,10")]
    [InlineData("drop_data", "10,10,10,10,10,10,2", "10,10,10,10,10,10,2")]
    [InlineData("drop_data", "10,ten,10,10,10,10", "ten")]
    [InlineData("drop_data", "10,-1,10,10,10,10", "-1")]
    [InlineData("drop_data", "10,2147483647,10,10,10,10", "2147483647")]
    [InlineData("drop_data", "0,0,0,0,0,0", "0,0,0,0,0,0")]
    [InlineData("drop_data", "0,7,0,0,0,0", "0,7,0,0,0,0")]
    [InlineData("clear_condition", "BA:3-LC", "LC")]
    [InlineData("clear_condition", "B:3", "B")]
    [InlineData("clear_condition", "BA.C:3", "BA.C")]
    [InlineData("clear_condition", "BA:many", "many")]
    [InlineData("powerup", 10000, "10000")]
    [InlineData("move_cnt", -1, "-1")]
    public void Malformed_record_is_rejected_by_level_field_and_token(string field, object value, string token)
    {
        // Reflection lets one theory set text and number fields alike; the field name is also the
        // one expected in the message.
        Load(record => typeof(PacketGameInfo).GetField(field)!.SetValue(record, value));

        Assert.False(Global.GameMgr.IsLevelLoaded);
        Assert.StartsWith($"Level 1, {field}: \"{token}\"", _game.Log.Last().Text);
    }

    /// <summary>
    /// Comparing the draws 0, 1 and 2 by "at most" with the running totals 1, 2 and 3 gives colours
    /// 1, 1 and 2, so colour 3 does not come up in the first case. Colours of weight zero are
    /// passed over even for a draw of 0.
    /// </summary>
    [Theory]
    [InlineData("1,1,1,0,0,0", new[] { 1, 2 })]
    [InlineData("0,5,0,5,0,5", new[] { 2, 4, 6 })]
    public void Colours_are_drawn_with_at_most_among_those_that_have_a_weight(string drops, int[] drawn)
    {
        Load(record => record.drop_data = drops);

        Assert.Equal(drawn, Draws(State.PickColorFromDropTable));
    }

    /// <summary>
    /// A goal already at zero is closed, which rules out C4. In the second case no goal qualifies,
    /// and the pick returns 0.
    /// </summary>
    [Theory]
    [InlineData("BA.C3:5-BA.C4:0-BA.C2:1", new[] { 2, 3 })]
    [InlineData("BA:5-BA.C6:5-BA.C9:5-BE.C1:5", new[] { 0 })]
    public void Goal_first_pick_takes_only_open_plain_goals_of_a_colour_that_drops(string goals, int[] drawn)
    {
        Load(record => record.clear_condition = goals);

        Assert.Equal(drawn, Draws(State.PickColorFromDropTableCollectDataFirst));
    }

    [Theory]
    [InlineData("0000", new int[0])]
    [InlineData("0100", new[] { 1 })]
    [InlineData("1001", new[] { 0, 3 })]
    public void Offered_power_ups_are_drawn_among_the_open_slots(string mask, int[] slots)
    {
        State.Powerup = mask;

        Assert.Equal(slots.Length == 0, State.IsPowerupLocked());
        // The offer comes in random order, so it is sorted by target count before comparing; with
        // fewer than two open slots it is just that much shorter.
        Assert.Equal(
            slots.Select(slot => PowerUpTestStatic.listSlotData[slot]),
            PowerUpTestStatic.GetTwoSlots().OrderBy(slot => slot.targetcount));
    }

    /// <summary>
    /// With 200 draws, a colour that can come up is practically certain to be seen.
    /// </summary>
    private static IEnumerable<int> Draws(Func<int> pick) => Enumerable.Range(0, 200).Select(_ => pick()).Distinct().Order();

    private static GameLevelData Load(Action<PacketGameInfo> change)
    {
        var record = new TestLevel("r g b") { Refills = true }.ToRecord();
        change(record);
        Global.GameMgr.LoadLevel(record);
        // Tests of rejected records ignore this result, as no level is loaded then.
        return State.leveldata!;
    }
}
