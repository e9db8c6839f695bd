/*
 * Cuts one shipped JSON table short in a private copy of the assets, then plays until the first
 * turn. The log must name the table as damaged, and its file must stay as the test left it.
 */
namespace Tamo.Game.Tests;

/// <summary>Shipped files that have been damaged: the game names them and goes on without them, and leaves them be.</summary>
public sealed class DamagedFileTests
{
    [Theory]
    [InlineData("Sound/sound.json", "Sound/sound")]
    [InlineData("Localization/language.json", "Localization/language")]
    [InlineData("Game/adsReward.json", "Game/adsReward")]
    public void A_table_that_is_not_valid_JSON_is_named_and_the_game_goes_on_without_it(string table, string named)
    {
        using var assets = new AssetsCopy();
        var path = Path.Combine(assets.Dir, "ExcelTableDatas", table);
        // The first 200 characters break off inside the JSON; a shorter table would throw here.
        var damaged = File.ReadAllText(path)[..200];
        File.WriteAllText(path, damaged);

        using var game = new HeadlessGame(new HeadlessOptions { AssetsDir = assets.Dir });
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();

        Assert.Contains(game.Log, line => line.Level == LogLevel.Error && line.Text.Contains(named) && line.Text.Contains("damaged"));
        Assert.Equal(damaged, File.ReadAllText(path));
    }
}
