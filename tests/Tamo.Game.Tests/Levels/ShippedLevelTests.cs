/*
 * Checks the numbered levels in two ways: by setting each one up in a headless game and reading it
 * through LevelInspection, and by reading the drawings behind the level files. Open does the
 * first, and the tests then read the level from the shared GameState, so each loop takes what it
 * needs before it opens the next. One test inspects an unfit level on purpose, to show that the
 * rules do report.
 */
using Tamo.Levels;

namespace Tamo.Game.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// The first two are exact totals over the levels, so a new mechanic or goal picture means
    /// raising them. The third is a minimum.
    /// </summary>
    private const int Mechanics = 20, GoalPictures = 18, FewestLevelsForAMechanic = 5;
    private const int LevelsPerEpisode = 20, EpisodesThatBringSomethingNew = 7, LevelsWithoutHammers = 5;
    private const int FewestMoves = 15, MostMoves = 35;
    private const double ShareOfUsualMoveLimits = 0.85;

    private static readonly int[] Numbers = [.. Enumerable.Range(1, (int)Constants.MAX_LEVEL)];

    [Fact]
    public void Every_level_gives_the_engine_what_it_needs()
    {
        List<string> errors = [];
        using var game = new HeadlessGame();
        foreach (var number in Numbers)
        {
            // Caught inside the loop, so a level that cannot be set up adds its message and the
            // rest are still inspected.
            try
            {
                errors.AddRange(Open(game, number).Errors.Select(error => $"Level {number}: {error}"));
            }
            catch (GameFaultException fault)
            {
                errors.Add($"Level {number}: {fault.Message}");
            }
        }

        Assert.True(errors is [], string.Join('\n', errors));
    }

    [Fact]
    public void An_unfit_level_has_all_its_faults_told_at_once()
    {
        var level = new TestLevel("""
            . ? ? ?
            r r r ?
            ? ? ? ?
            """)
        {
            Refills = true,
            Moves = 0,
            Drops = "10,10,10,10,10,10",
            Goals = "BF:2-LC:3-BA:10",
        };
        using var game = new HeadlessGame();
        game.StartLevel(level.ToRecord());

        // The record's gid is 1, so inspecting it as level 2 breaks the gid rule as well.
        var errors = string.Join('\n', new LevelInspection(2, game.Engine.Board, GameState.Instance).Errors);

        string[] expected =
        [
            "its gid is 1", "it has no moves", "four or five colours", "asks for 2, but the board gives 0",
            "asks for 3, but the board gives 0", "asks for 10, but the board gives 0", "is a generator without a block",
            "starts in a match", "bring-downs have no exit", "bring-downs have no source", "allows no bring-down",
        ];
        // Looks for parts of the texts, so further errors do not fail the test.
        Assert.All(expected, error => Assert.Contains(error, errors));
    }

    [Fact]
    public void The_levels_differ_and_use_every_mechanic_and_goal_picture()
    {
        List<string> boards = [], mechanics = [], pictures = [];
        Dictionary<string, int> firstLevels = [];
        using var game = new HeadlessGame();
        foreach (var number in Numbers)
        {
            var used = Open(game, number).Mechanics.ToList();
            mechanics.AddRange(used);
            // The numbers ascend and TryAdd keeps the first entry, which is the earliest level
            // with the mechanic.
            used.ForEach(mechanic => firstLevels.TryAdd(mechanic, number));
            boards.Add(GameState.Instance.leveldata!.board_rawdata);
            pictures.AddRange(GameState.Instance.collectTargets.Select(goal => goal.GetIconPrefabString()));
        }

        Assert.Distinct(boards);
        Assert.Equal(GoalPictures, pictures.Distinct().Count());
        Assert.Equal(Mechanics, mechanics.Distinct().Count());
        Assert.DoesNotContain(mechanics.CountBy(mechanic => mechanic), uses => uses.Value < FewestLevelsForAMechanic);
        // Episodes count from 0 here: level 20 gives 19 / 20 = 0, and level 21 gives 1. Each of
        // episodes 0 to 6 must hold the first use of some mechanic; later ones may.
        Assert.Superset(
            Enumerable.Range(0, EpisodesThatBringSomethingNew).ToHashSet(),
            firstLevels.Values.Select(level => (level - 1) / LevelsPerEpisode).ToHashSet());
    }

    [Fact]
    public void Move_limits_are_mostly_usual_and_the_first_levels_lock_the_hammers()
    {
        var designs = EpisodeReader.ReadAll();

        var usual = designs.Count(design => design.Moves is >= FewestMoves and <= MostMoves);
        // Of 200 designs, 170 would have to be within the usual limits.
        Assert.True(usual >= ShareOfUsualMoveLimits * designs.Count, $"Only {usual} levels have {FewestMoves} to {MostMoves} moves.");
        // Relies on the designs coming in level order, which the next test checks.
        Assert.All(designs.Take(LevelsWithoutHammers), design => Assert.False(design.HasHammers, $"Level {design.Number} has hammers."));
    }

    [Fact]
    public void The_level_files_are_written_from_their_drawings()
    {
        var designs = EpisodeReader.ReadAll();
        var folder = Path.Combine(new HeadlessOptions().AssetsDir, "LevelDatas");

        // Compares the order too, so a missing, repeated or misplaced level fails here.
        Assert.Equal(Numbers, designs.Select(design => design.Number));
        // Compares the exact text, so a difference in white space counts.
        Assert.Empty(
            from design in designs
            where File.ReadAllText(Path.Combine(folder, $"{design.Number}.json")) != new LevelWriter(design).ToJson()
            select $"Level {design.Number} differs from its drawing: run tools/Tamo.Levels.");
    }

    private static LevelInspection Open(HeadlessGame game, int number)
    {
        game.StartLevel((uint)number);
        return new LevelInspection(number, game.Engine.Board, GameState.Instance);
    }
}
