/*
 * Checks what the game keeps on the device: options, account and lives in the preferences, and the
 * device id and save key as files in the data folder. The tests change a value, then read the
 * stored text directly or restart the game to see what survives. Others damage a record or file
 * first and check what is recovered, what falls back to a fresh value and what is left untouched.
 * The tests of the files build StandInServices anew for each reading, as a new run would.
 */
using Tamo.StandIns;

namespace Tamo.Game.Tests;

public sealed class SaveTests
{
    [Fact]
    public void Switching_music_off_is_stored_at_once_in_the_known_form()
    {
        // A fixed key makes the stored text the same in each run, so that it can be compared
        // whole.
        using var game = new HeadlessGame(new() { Settings = { ["SaveKey"] = "0123456789abcdef0123456789abcdef" } });
        game.Step();

        Global.UserMgr.Options.SetBGM(false);

        // No step is run after the switch, so the option must have been written within the call
        // itself.
        Assert.Equal(
            "IEIHqFKfQZxQm2d0Ld4Z3WY9O5CsHCI8TrcXH9n2THSo4ycrimWiEu7cOiWRYPYViqNiQf3o3wVNwyXGxpW4ng==",
            game.Preferences.Get("OPTION"));
        game.Restart();
        Assert.True(Global.UserMgr.Options is { OnBGM: false, OnSFX: true });
    }

    [Fact]
    public void A_damaged_record_reads_as_fresh_and_is_not_overwritten()
    {
        using var game = new HeadlessGame();
        // Valid cipher text, whose first four characters are replaced below to damage only its
        // beginning.
        var musicOff = SecurityAsist.EncryptString("""{"_onBGM":false}""");
        // The last two decipher well but hold the wrong JSON: a list, and a text where a switch
        // belongs. In the last one the readable music setting is dropped too, so a record is taken
        // whole or not at all.
        string[] damaged =
        [
            "", "12345", "!!!!", "AAAA", "AAAA" + musicOff[4..],
            SecurityAsist.EncryptString("[]"), SecurityAsist.EncryptString("""{"_onBGM":false,"_onSFX":"loud"}"""),
        ];

        Assert.All(damaged, stored =>
        {
            game.Preferences.Set("OPTION", stored);
            var options = new OptionLocalData();
            // Gives the options their chance to save; with nothing changed they must leave the
            // damaged text where it is.
            options.OnUpdate();
            Assert.True(options is { OnBGM: true, OnSFX: true, OnPushMsg: true });
            Assert.Equal(stored, game.Preferences.Get("OPTION"));
        });
    }

    [Fact]
    public void Changes_wait_for_a_save_point_and_a_pause_is_none()
    {
        using var game = new HeadlessGame();
        string? Stored(string key) => SecurityAsist.DecryptString(game.Preferences.Get(key));
        // Long enough for the ads id to be set in memory, but short of the title, where the
        // changes are saved.
        game.RunFor(0.2f);
        var adsId = Global.UserMgr.Account.AdsID;
        Global.UserMgr.Lives.UseLifeByPlayGame();

        game.World.SetPaused(true);
        Assert.NotEmpty(adsId);
        // The pause has written nothing: the stored account still lacks the ads id, and the stored
        // lives are still 5 although one is spent.
        Assert.EndsWith("""_userID":0,"_adsID":""}""", Stored("ACCOUNT"));
        Assert.Equal("""{"_lifeCount":5,"_startChargingTime":""}""", Stored("LIFE"));

        game.World.SetPaused(false);
        // Reaching the title is a save point, after which the ads id and the 4 lives are stored.
        game.WaitFor<TitleWidget>();
        Assert.Contains(adsId, Stored("ACCOUNT"));
        Assert.StartsWith("""{"_lifeCount":4,"_startChargingTime":"2030-06-01T12:00:00.""", Stored("LIFE"));
    }

    [Fact]
    public void The_saved_device_identity_outlives_a_new_device_id()
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        using (var game = new HeadlessGame(new() { DataDir = folder.FullName }))
        {
            game.RunUntil(() => Global.UserMgr.User.id != 0);
            var (firstId, player) = (Device.Id, Global.UserMgr.User.id);

            // Without its file the device gets a new id at the restart, while the account in the
            // preferences keeps the old one.
            File.Delete(Path.Combine(folder.FullName, StandInServices.DeviceIdFile));
            game.Restart();
            game.RunUntil(() => game.Network.CountOf("users/login") == 2 && Global.UserMgr.User.id != 0);

            var login = game.Network.Calls.Last(call => call.Url.EndsWith("users/login", StringComparison.Ordinal));
            Assert.NotEqual(firstId, Device.Id);
            // The login sends the id saved with the account and not the device's new one, which is
            // how the server finds the same player.
            Assert.Equal(firstId, Json.Read<LoginRequestProtocol>(login.Text()).deviceId);
            Assert.Equal(player, Global.UserMgr.User.id);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The id is recovered when the file holds exactly one whole id, whatever surrounds it and even
    /// if it is repeated. Half an id, two different ids or an empty file leave no certain choice,
    /// so a new one is made.
    /// </summary>
    [Theory]
    [InlineData("{id}\u0000\u0000\u0000", true)]
    [InlineData("device: {id} (kept)", true)]
    [InlineData("{id}\n{id}", true)]
    [InlineData("{half}", false)]
    [InlineData("{id}\n{other}", false)]
    [InlineData("", false)]
    public void A_damaged_device_id_is_read_back_where_the_file_still_holds_it_whole(string damage, bool isReadBack)
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        var file = Path.Combine(folder.FullName, StandInServices.DeviceIdFile);
        List<string> warnings = [];
        string DeviceId() => new StandInServices(folder.FullName, warnings.Add).Complete(new Host()).DeviceId;
        var first = DeviceId();

        // An id has 32 characters, so the first 16 are half of it; the other id has the same form
        // and cannot be told from the real one.
        File.WriteAllText(file, damage.Replace("{id}", first).Replace("{half}", first[..16]).Replace("{other}", Guid.NewGuid().ToString("N")));
        var second = DeviceId();

        Assert.Equal(isReadBack, second == first);
        // The file now holds the bare id and a third reading gives it again, so the repair is done
        // once and lasts.
        Assert.Equal((second, second), (File.ReadAllText(file), DeviceId()));
        Assert.True(File.Exists(file + ".damaged-1"));
        Assert.Contains(warnings, warning => warning.StartsWith($"The file {StandInServices.DeviceIdFile} was damaged"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Each_data_folder_makes_its_own_secrets_once_and_keeps_them_to_its_owner()
    {
        var folder = Directory.CreateTempSubdirectory("tamo-");
        List<string> warnings = [];
        (string DeviceId, string SaveKey) SecretsOf(string? dataDir)
        {
            var host = new StandInServices(dataDir, warnings.Add).Complete(new Host());
            return (host.DeviceId, host.Settings["SaveKey"]);
        }

        // With no folder given, the secrets must differ from those of the folder.
        var (first, elsewhere) = (SecretsOf(folder.FullName), SecretsOf(null));
        Assert.Equal(first, SecretsOf(folder.FullName));
        Assert.True(first.DeviceId != elsewhere.DeviceId && first.SaveKey != elsewhere.SaveKey);

        var keyFile = Path.Combine(folder.FullName, StandInServices.SaveKeyFile);
        // Windows has no such file modes, and asking for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));

        // Only the key is damaged, so a new one of 32 characters is made while the device id
        // stays.
        File.WriteAllText(keyFile, "short");
        var mended = SecretsOf(folder.FullName);
        Assert.Equal((first.DeviceId, 32), (mended.DeviceId, mended.SaveKey.Length));
        // A single warning in the whole test also means that making the first secrets gave none.
        Assert.Contains(StandInServices.SaveKeyFile, Assert.Single(warnings));
        folder.Delete(recursive: true);
    }
}
