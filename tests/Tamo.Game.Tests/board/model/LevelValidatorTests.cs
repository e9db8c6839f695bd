/*
 * Checks that LevelValidator turns a level's board, system and mission strings into a layout or
 * rejects them with a LevelFormatException naming level, field and token. The theories cover
 * single bad tokens, with Level supplying an otherwise sound board. CsCheck then mangles a sound
 * level at random, first to see that nothing but that exception escapes, then to play the levels
 * that are accepted.
 */
using CsCheck;

namespace Tamo.Game.Tests;

public class LevelValidatorTests
{
    private const string BoardField = "board_data";
    private const string SystemField = "system_data";
    private const string MissionField = "mission_data";

    /// <summary>
    /// The tokens start at the second cell of the first column. TA.D2 there points up against the
    /// first cell, which points down, and the neighbour is named. A plate needs usable cells beside
    /// its own, and the error names the plate rather than the missing cell.
    /// </summary>
    [Theory]
    [InlineData("BA.C1", "BA.C1")]
    [InlineData("TZ:BA", "TZ:BA")]
    [InlineData("TA:B", "B")]
    [InlineData("TA:BA.C", "BA.C")]
    [InlineData("", "")]
    [InlineData("TA.D2", "TA:BA")]
    [InlineData("TA:BM-O", "TA:BM")]
    [InlineData("TA:BM-TB", "TA:BM")]
    public void A_bad_cell_is_named(string cells, string token) => AssertRejected(Level(cells), BoardField, token);

    /// <summary>
    /// A preset is a number, a colon and a list of blocks, appended to the board after a caret.
    /// </summary>
    [Theory]
    [InlineData("^x:BA", "x")]
    [InlineData("^9:BA", "9:BA")]
    [InlineData("^3", "3")]
    [InlineData("^3:BA-B", "B")]
    public void A_bad_preset_is_named(string presets, string token)
    {
        var level = Level();
        level.board_rawdata += presets;
        AssertRejected(level, BoardField, token);
    }

    /// <summary>
    /// The second cell of the first column is unused here, which rejects the belt 0.0:DD and the
    /// generator at 0.1. Other belts fail by leaving the grid, coming back over their own path or
    /// starting in row 9, where the last is 8.
    /// </summary>
    [Theory]
    [InlineData("B", "B")]
    [InlineData("B=0.4:", "0.4:")]
    [InlineData("B=0.4:RX", "0.4:RX")]
    [InlineData("B=0.4:L", "0.4:L")]
    [InlineData("B=0.0:DD", "0.0:DD")]
    [InlineData("B=2.2:RRL", "2.2:RRL")]
    [InlineData("B=0.9:R", "0.9")]
    [InlineData("G=0.1:BA,1,1", "0.1:BA,1,1")]
    [InlineData("G=3.0:BA,5", "BA,5")]
    [InlineData("G=3.0:BA,many,5", "many")]
    public void A_bad_belt_or_generator_is_named(string systems, string token) =>
        AssertRejected(Level("O", systems: systems), SystemField, token);

    /// <summary>
    /// A bar three wide from column 7 would reach column 9, past the edge. Adding the height
    /// 2147483647 to row 8 overflows an int, so a plain sum would turn negative and seem to fit.
    /// </summary>
    [Theory]
    [InlineData("C=1.0:3", "1.0:3")]
    [InlineData("C=1.0:0:2", "1.0:0:2")]
    [InlineData("C=1.0,7.0:3:2", "1.0,7.0:3:2")]
    [InlineData("C=1.8:1:2147483647", "1.8:1:2147483647")]
    public void A_bad_gold_bar_is_named(string mission, string token) =>
        AssertRejected(Level(mission: mission), MissionField, token);

    [Fact]
    public void A_short_board_and_a_plate_on_a_belt_are_rejected()
    {
        // With too few cells, the last one present is named.
        AssertRejected(new GameLevelData { gid = 7, board_rawdata = "TA-TB" }, BoardField, "TB");
        // The plate sits in column 0 and the belt starts in column 1, one row lower, so the check
        // has to cover the plate's whole area.
        AssertRejected(Level("TA:BM", systems: "B=1.2:RR"), BoardField, "TA:BM");
    }

    [Fact]
    public void Odd_but_well_formed_tokens_are_read_leniently()
    {
        var level = Level("TB:TA.D7:XA:BZ:LC.Q5.L2.L34.CX", systems: "R=1^B=0.0:R^B=2.2:RDLU", mission: "X=");
        level.board_rawdata += "-junk^x^y";

        var layout = LevelValidator.Validate(level);

        // Rows are stored from the bottom, so the second cell from the top is row 7.
        var cell = layout.Cells[new Vector2Int(0, 7)];
        // The later TA overrides TB, the unknown direction D7 falls back to south, and the unknown
        // block BZ leaves the cell without one.
        Assert.Equal((E_Tiletype.NORMAL, Gravity.South, E_Blocktype.NONE), (cell.tiletype, cell.Gravity, cell.blocktype));
        // The last L wins with its first digit, and a C that is not a number gives -1.
        Assert.Equal((3, -1), (cell.blocklayeredparam!.L, cell.blocklayeredparam.C));
        Assert.True(Assert.Single(layout.Belts).IsClosed);
        Assert.Empty(layout.Presets);
    }

    [Fact]
    public void Mangled_strings_are_accepted_or_rejected_but_never_crash()
    {
        MangledLevels.Sample(texts =>
        {
            var level = new GameLevelData { board_rawdata = texts[0], system_rawdata = texts[1], mission_rawdata = texts[2] };
            // An exception of another type, such as an index or overflow error, fails the sample.
            Assert.True(Record.Exception(() => LevelValidator.Validate(level)) is null or LevelFormatException);
        }, iter: 2000, threads: 1);
    }

    [Fact]
    public void A_mangled_level_that_is_accepted_builds_its_board_and_plays_its_opening()
    {
        using var play = Play.Open("r g b");
        var played = 0;
        // Samples share one running game and its singletons, so they have to run on a single
        // thread.
        MangledLevels.Sample(texts =>
        {
            var packet = new PacketGameInfo
            {
                gid = 7,
                move_cnt = 5,
                clear_condition = "YA:1",
                drop_data = "10,10,10,10,0,0",
                board_data = texts[0],
                system_data = texts[1],
                mission_data = texts[2],
            };
            Global.GameMgr.LoadLevel(packet);
            // A rejected sample is no failure here; it is skipped, as there is no board to play.
            if (!Global.GameMgr.IsLevelLoaded)
                return;

            Global.GameMgr.SettingGameEngine();
            play.Settle();
            // A cell is in use exactly when it has level data that does not mark it as unused;
            // missing data makes the right side false too.
            Assert.All(play.Board.Cells, cell => Assert.Equal(cell.isUsing, cell.initialBoardCellData?.isNotUsing == false));
            played++;
        }, iter: 500, threads: 1);

        // Guards against passing without having tested anything, should each sample be rejected.
        Assert.True(played > 0, "No mangled level was accepted.");
    }

    /// <summary>A sound level with a few characters cut out of its strings and others put in.</summary>
    private static Gen<string[]> MangledLevels =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, 999], Gen.Int[0, 3], Gen.String[Gen.Char["TABLYMODS0129.:,-^= "], 0, 3])
            .Array[1, 4]
            .Select(changes =>
            {
                var sound = Level("TA.S1:YA:BG.L2:LC-TA:BM", "B=4.4:RRDD^G=3.0:BD.C2,5,20:LC,9,80", "C=1.0,5.0:3:2");
                string[] texts = [sound.board_rawdata + "^0:BA.C1-O-BH", sound.system_rawdata, sound.mission_rawdata];
                foreach (var (which, place, cut, insert) in changes)
                {
                    // The extra 1 lets a change land at the very end and keeps the modulus above
                    // zero for an emptied string. For length 10, place 999 gives 999 % 11 = 9,
                    // where a cut of 3 is limited to 1.
                    var at = place % (texts[which].Length + 1);
                    texts[which] = texts[which].Remove(at, Math.Min(cut, texts[which].Length - at)).Insert(at, insert);
                }
                return texts;
            });

    /// <summary>A full board of plain blocks, with the given tokens from the second cell of the first column down.</summary>
    private static GameLevelData Level(string cells = "TA", string systems = "", string mission = "") => new()
    {
        gid = 7,
        board_rawdata = string.Join('-', ["TA:BA", cells, .. Enumerable.Repeat("TA:BA", 79)]),
        system_rawdata = systems,
        mission_rawdata = mission,
    };

    private static void AssertRejected(GameLevelData level, string field, string token)
    {
        var error = Assert.Throws<LevelFormatException>(() => LevelValidator.Validate(level));
        // The closing quote and space make sure the whole token matched, while the wording of the
        // reason after them stays free.
        Assert.StartsWith($"Level 7, {field}: \"{token}\" ", error.Message);
    }
}
