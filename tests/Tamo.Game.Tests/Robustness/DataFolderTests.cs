/*
 * Runs the headless game against a temporary data folder whose files the tests damage, delete,
 * swap or block between starts. Most tests follow one path: a first visit leaves known saves, the
 * files are changed, and a later start on the same folder shows what was recovered, set aside or
 * told to the player. State passes between runs through that folder, so a run in a using block
 * ends before its files are touched. Lives, music, level and device id serve as markers: values
 * unlike those of a fresh start prove that old saves were read.
 */
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

/// <summary>A data folder that takes no more writes or holds a damaged file: the player is told, and nothing is lost.</summary>
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every test and theory case, so no case sees the files of
    /// another.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tamo-");
    private readonly Listener _screen = new();

    /// <summary>
    /// Games held by a using in a test method are disposed before this runs, so the folder is
    /// deleted after they have ended.
    /// </summary>
    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_store_that_cannot_keep_its_key_refuses_the_purchase_and_sells_once_it_can()
    {
        // Where the key should go, a folder stands in the way, as a full disk would.
        var blocked = Directory.CreateDirectory(Path.Combine(_folder.FullName, "store-key.pem"));
        using var game = InLobby(options: new() { DataDir = _folder.FullName });

        Global.RequestIAP("jewels_550", _screen.Hear);
        game.Click("Buy");
        game.WaitFor<SystemPopupWidget>();
        // Exactly one answer, the failure, has reached the caller by the time the popup shows.
        Assert.Equal([eStatusCode.Fail_500], _screen.Heard);
        Assert.Equal(300u, Player.Jewels);
        Assert.Contains(game.Log, line => line.Text.Contains("store-key.pem can't be written"));
        game.Click("btn_red");

        blocked.Delete();
        Global.RequestIAP("jewels_550", _screen.Hear);
        game.Click("Buy");
        game.RunUntilIdle();
        game.RunFor(1);
        // 300 jewels at the start plus 550 bought make 850, so the refused attempt neither added
        // jewels nor blocked the second one.
        Assert.Equal(850u, Player.Jewels);
    }

    [Fact]
    public void A_damaged_save_key_is_set_aside_with_the_saves_so_that_both_can_be_put_back()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (var first = Visit.Lobby(options: options))
            Player.Lives.UseLifeByPlayGame();

        // Say a stray character found its way into the key.
        File.AppendAllText(PathOf("save.key"), "#");
        using (var second = new HeadlessGame(options))
        {
            second.WaitFor<SystemPopupWidget>();
            second.Click("btn_red");
            second.WaitFor<LobbyWidget>();
            // A full 5 lives, not the 4 left by the first run, shows that this run started afresh.
            Assert.Equal(5u, Player.Lives.LifeCount);
        }

        // The key set aside still carries the stray character, so trimming it gives back the first
        // key. Key and saves must both return before the next start, as the saves can be read only
        // with the key that wrote them.
        File.WriteAllText(PathOf("save.key"), File.ReadAllText(PathOf("save.key.damaged-1")).TrimEnd('#'));
        File.Move(PathOf("preferences.json.damaged-1"), PathOf("preferences.json"), overwrite: true);
        using var restored = new HeadlessGame(options);
        restored.WaitFor<LobbyWidget>();
        // 5 lives less the one used in the first run: the restored pair reads again.
        Assert.Equal(4u, Player.Lives.LifeCount);
    }

    [Theory]
    [InlineData("replaced")]
    [InlineData("deleted")]
    [InlineData("one-off")]
    public void Saves_that_the_save_key_cannot_read_are_kept_aside_and_the_player_is_told_once(string key)
    {
        const string otherKey = "0123456789abcdef0123456789abcdef";
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        // Taken before the key changes, so that the set-aside copy can be compared byte for byte.
        var saves = File.ReadAllBytes(PathOf("preferences.json"));
        // The first two cases change the key file itself. The one-off case leaves it alone and
        // passes another key through the settings; the changed options then serve both later
        // starts, so the second reads with the same key as the first.
        if (key == "replaced")
            File.WriteAllText(PathOf("save.key"), otherKey);
        else if (key == "deleted")
            File.Delete(PathOf("save.key"));
        else
            options = options with { Settings = new() { ["SaveKey"] = otherKey } };

        using (var game = new HeadlessGame(options))
        {
            var notice = game.WaitFor<SystemPopupWidget>();
            Assert.Contains(notice.Texts(), text => text.StartsWith("The lives and settings saved here could not be read"));
            Assert.Equal(saves, File.ReadAllBytes(PathOf("preferences.json.damaged-1")));
            Assert.Contains(game.Log, line => line == (LogLevel.Warning,
                "The saved game can't be read with this save key, so it starts afresh. " +
                $"The old saves are kept as {PathOf("preferences.json.damaged-1")}."));
            // The notice comes before the login: nothing has gone to the server until the player
            // answers it.
            Assert.Equal(0, game.Network.CountOf("users/login"));

            game.Click("btn_red");
            game.WaitFor<LobbyWidget>();
            // Lives and music are back at their starting values, 5 and on, instead of the 4 and
            // off that were saved.
            Assert.Equal((5u, true, 300u), (Player.Lives.LifeCount, Player.Options.OnBGM, Player.Jewels));
            Player.Lives.UseLifeByPlayGame();
        }

        using var next = new HeadlessGame(options);
        next.WaitFor<LobbyWidget>();
        // The 4 comes from the life used in the run before, so the fresh saves were written and
        // read under the present key. No second set-aside file means that the old saves were dealt
        // with once.
        Assert.Equal(4u, Player.Lives.LifeCount);
        Assert.False(File.Exists(PathOf("preferences.json.damaged-2")));
    }

    [Fact]
    public void One_damaged_record_among_readable_ones_keeps_the_others_and_the_file()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        // Passing Assert.Fail as the report callback makes the test fail if opening or saving
        // reports a problem.
        var saves = Preferences.Open(_folder.FullName, Assert.Fail);
        // Overwrites the first four characters of one stored value and keeps its length. The file
        // stays valid JSON and the other records are untouched.
        saves.Set("OPTION", "AAAA" + saves.Get("OPTION")[4..]);
        saves.Save();

        using var game = new HeadlessGame(options);
        game.WaitFor<LobbyWidget>();
        // The life count of 4 survives, while music falls back to on because only its record was
        // unreadable.
        Assert.Equal((4u, true), (Player.Lives.LifeCount, Player.Options.OnBGM));
        Assert.False(File.Exists(PathOf("preferences.json.damaged-1")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("\u0000\u0000\u0000\u0000")]
    [InlineData("not an id at all")]
    public void A_damaged_device_id_is_written_back_from_the_account_so_that_losing_the_saves_later_keeps_the_player(string damage)
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        string deviceId;
        // The id is read while the game is still running and kept as the value that every later
        // start must come back to.
        using (Visit.Lobby(level: 4, options: options))
            deviceId = Global.UserMgr.Account.DeviceID;

        File.WriteAllText(PathOf("device.id"), damage);
        using (var second = new HeadlessGame(options))
        {
            second.WaitFor<LobbyWidget>();
            // The saves are still readable here, so the account in them supplies the id that is
            // written back over the damage.
            Assert.Equal(deviceId, File.ReadAllText(PathOf("device.id")));
        }

        // An unclosed brace makes the whole save file unreadable. Now device.id is the only place
        // left to find the player, so this start works only if the second run repaired it.
        File.WriteAllText(PathOf("preferences.json"), "{");
        using var third = new HeadlessGame(options);
        // The one notice is about the saves; the device id, already repaired, raises none.
        Assert.Equal(["string_saves_set_aside"], Global.UserMgr.StartNotices);
        third.WaitFor<SystemPopupWidget>();
        third.Click("btn_red");
        third.WaitFor<LobbyWidget>();
        Assert.Equal((deviceId, 4u), (Global.UserMgr.Account.DeviceID, Player.Level));
        Assert.Equal(4u, third.ServerRecord?.Level);
    }

    /// <summary>
    /// Pairs the four spellings with every server kind, so a kind added to the enum is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string, ServerKind> Spellings()
    {
        var cases = new TheoryData<string, ServerKind>();
        foreach (var spelling in new[] { "upper case", "hyphens", "braces", "spaced braces in upper case" })
        {
            foreach (var server in Enum.GetValues<ServerKind>())
                cases.Add(spelling, server);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Spellings))]
    public void The_players_own_device_id_in_another_spelling_keeps_the_player_when_the_saves_are_gone(
        string spelling, ServerKind server)
    {
        using var game = Visit.Lobby(level: 4, options: new HeadlessOptions { DataDir = _folder.FullName, Server = server });
        var deviceId = Global.UserMgr.Account.DeviceID;
        var guid = Guid.Parse(deviceId);
        // The format "D" writes hyphens and "B" adds braces. The last arm also puts spaces before
        // the id and a line break after it, so reading has to trim as well as ignore case.
        File.WriteAllText(PathOf("device.id"), spelling switch
        {
            "upper case" => deviceId.ToUpperInvariant(),
            "hyphens" => guid.ToString("D"),
            "braces" => guid.ToString("B"),
            _ => $"  {guid.ToString("B").ToUpperInvariant()}\n",
        });
        File.Delete(PathOf("preferences.json"));

        game.Kill();
        game.WaitFor<LobbyWidget>();
        // Level 4 on both sides shows that the login found the old record; a new player would be
        // at level 1.
        Assert.Equal((deviceId, 4u, 4u), (Global.UserMgr.Account.DeviceID, Player.Level, game.ServerRecord?.Level));
    }

    [Theory]
    [InlineData(ServerKind.Ours)]
    [InlineData(ServerKind.Plain)]
    public void An_account_saved_with_another_spelling_of_its_device_id_logs_in_with_the_one_spelling(ServerKind server)
    {
        using var game = Visit.Lobby(level: 3, options: new HeadlessOptions { DataDir = _folder.FullName, Server = server });
        var account = Global.UserMgr.Account;
        var deviceId = account.DeviceID;
        // The braced upper-case spelling goes into the account here and into device.id below, so
        // neither place still holds the usual one.
        account.DeviceID = Guid.Parse(deviceId).ToString("B").ToUpperInvariant();
        account.IsValueChange = true;
        account.OnUpdate();
        File.WriteAllText(PathOf("device.id"), account.DeviceID);

        game.Kill();
        game.WaitFor<LobbyWidget>();
        // The first visit may have logged in too, so the last login call is the one that belongs
        // to the new start.
        var login = game.Network.Calls.Last(call => call.Url.EndsWith("users/login", StringComparison.Ordinal));
        Assert.Contains($"\"deviceId\":\"{deviceId}\"", login.Text());
        Assert.Equal((deviceId, 3u, 3u), (Global.UserMgr.Account.DeviceID, Player.Level, game.ServerRecord?.Level));
    }

    [Fact]
    public void A_lost_device_id_is_taken_from_a_set_aside_account_that_still_reads_though_the_rest_of_its_file_does_not()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        string deviceId;
        using (Visit.Lobby(level: 3, options: options))
            deviceId = Global.UserMgr.Account.DeviceID;

        var saves = Preferences.Open(_folder.FullName, Assert.Fail);
        // One bad record makes the file a mixed one: the lives can't be read, but the account
        // beside them can.
        saves.Set("LIFE", "AAAA" + saves.Get("LIFE")[4..]);
        saves.Save();
        // With the saves moved away and device.id torn, the account in the set-aside file is the
        // only local holder of the id.
        File.Move(PathOf("preferences.json"), PathOf("preferences.json.damaged-1"));
        File.WriteAllText(PathOf("device.id"), "torn");

        using var game = new HeadlessGame(options);
        game.WaitFor<LobbyWidget>();
        Assert.Equal((deviceId, 3u), (Global.UserMgr.Account.DeviceID, Player.Level));
        Assert.Equal(deviceId, File.ReadAllText(PathOf("device.id")));
        // The id was recovered in full, so the player has nothing to be told.
        Assert.Empty(Global.UserMgr.StartNotices);
    }

    [Fact]
    public void A_device_id_lost_with_every_save_that_knew_it_is_told_once()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
        }

        File.WriteAllText(PathOf("device.id"), "torn");
        // Deleting the saves removes the account that could have repaired the id, which makes the
        // loss final.
        File.Delete(PathOf("preferences.json"));
        using (var game = new HeadlessGame(options))
        {
            var notice = game.WaitFor<SystemPopupWidget>();
            Assert.Contains(notice.Texts(), text => text.StartsWith("The id that the game's server knows this device by was damaged"));
            Assert.Single(game.Log, line => line.Text.StartsWith("The device id was damaged and no saved account holds it"));
            game.Click("btn_red");
            // The start goes straight into a level instead of the lobby, as it does for a new
            // player.
            game.WaitFor<IngameWidget>();
        }

        using var next = new HeadlessGame(options);
        next.WaitFor<IngameWidget>();
        // The first start left a usable id behind, so the loss isn't reported again.
        Assert.Empty(Global.UserMgr.StartNotices);
    }

    [Fact]
    public void Saves_damaged_with_the_device_id_promise_nothing_of_the_jewels_and_levels_that_the_new_player_lacks()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(level: 4, options: options))
        {
        }

        File.WriteAllText(PathOf("device.id"), "torn");
        File.WriteAllText(PathOf("preferences.json"), "{");
        using var game = new HeadlessGame(options);
        List<string> told = [];
        // Answers one popup for each notice and gathers the texts, so the checks below don't
        // depend on their order.
        foreach (var _ in Global.UserMgr.StartNotices)
        {
            told.AddRange(game.WaitFor<SystemPopupWidget>().Texts());
            game.Click("btn_red");
        }

        game.WaitFor<IngameWidget>();
        Assert.Contains(told, text => text.StartsWith("The lives and settings saved here could not be read, so they start"));
        Assert.Contains(told, text => text.StartsWith("The id that the game's server knows this device by was damaged"));
        // The server record can't be found without its id, so a promise about jewels and levels
        // would be false: the player is at level 1, not 4.
        Assert.DoesNotContain(told, text => text.Contains("jewels and levels are safe"));
        Assert.Equal(1u, Player.Level);
    }

    [Fact]
    public void Saves_set_aside_by_a_one_off_save_key_come_back_at_the_next_normal_start_with_their_kept_records()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            // Zero lives and music off differ from a fresh start's 5 and on, so the final check
            // can tell whose saves were loaded.
            while (Player.Lives.LifeCount > 0)
                Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        KeepPlain(("SETTLED_SINCE", "kept"));
        // The other key is given for this run only. The key file stays, and the next start without
        // the setting can read the first saves again.
        using (var oneOff = new HeadlessGame(options with { Settings = new() { ["SaveKey"] = "0123456789abcdef0123456789abcdef" } }))
        {
            oneOff.WaitFor<SystemPopupWidget>();
            oneOff.Click("btn_red");
            oneOff.WaitFor<LobbyWidget>();
        }

        // What the one-off run settled, and what it kept of its own; the first saves also hold a record of their own.
        KeepPlain(("SETTLED_SINCE", ""), ("KEPT_SINCE", "one-off"));
        var firstSaves = PathOf("preferences.json.damaged-1");
        // Adds a record that only the first saves hold, to show that records missing from the
        // later file are carried over.
        var first = new Dictionary<string, string>(Preferences.ReadFile(firstSaves)!) { ["KEPT_BEFORE"] = "first" };
        File.WriteAllText(firstSaves, Json.Write(first));

        using var normal = new HeadlessGame(options);
        var notice = normal.WaitFor<SystemPopupWidget>();
        Assert.Contains(notice.Texts(), text => text.StartsWith("The lives and settings saved here could not be read, so the ones kept"));
        normal.Click("btn_red");
        normal.WaitFor<LobbyWidget>();

        // Lives and settings come from the first saves, not from the fresh ones of the one-off
        // run.
        Assert.Equal((0u, false), (Player.Lives.LifeCount, Player.Options.OnBGM));
        var saves = Preferences.Open(_folder.FullName, Assert.Fail);
        // For the plain records the two files are merged: the one-off run's SETTLED_SINCE replaces
        // "kept", its KEPT_SINCE stays, and KEPT_BEFORE comes from the first saves.
        Assert.Equal(("", "one-off", "first"), (saves.Get("SETTLED_SINCE"), saves.Get("KEPT_SINCE"), saves.Get("KEPT_BEFORE")));
        // The first saves have left damaged-1 to become the live file, and damaged-2 is the
        // one-off run's. Sorting is needed because GetFiles promises no order.
        Assert.Equal(
            ["preferences.json", "preferences.json.damaged-2"],
            Directory.GetFiles(_folder.FullName, "preferences.json*").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Saves_to_be_put_back_wait_on_a_disk_too_full_to_keep_the_unreadable_ones_aside_and_the_run_starts_afresh()
    {
        var options = new HeadlessOptions { DataDir = _folder.FullName };
        using (Visit.Lobby(options: options))
        {
            while (Player.Lives.LifeCount > 0)
                Player.Lives.UseLifeByPlayGame();
            Player.Options.SetBGM(false);
        }

        using (var oneOff = new HeadlessGame(options with { Settings = new() { ["SaveKey"] = "0123456789abcdef0123456789abcdef" } }))
        {
            oneOff.WaitFor<SystemPopupWidget>();
            oneOff.Click("btn_red");
            oneOff.WaitFor<LobbyWidget>();
        }

        // Where the copy of the one-off saves would be written, a folder stands in the way, as a full disk would.
        var blocked = Directory.CreateDirectory(PathOf("preferences.json.damaged-2.tmp"));
        // Maps each save file to its bytes. GetFiles lists no folders, so the blocking one is not
        // in the map.
        var files = Directory.GetFiles(_folder.FullName, "preferences.json*").ToDictionary(file => file, File.ReadAllBytes);
        using (var normal = new HeadlessGame(options))
        {
            var notice = normal.WaitFor<SystemPopupWidget>();
            Assert.Contains(notice.Texts(), text => text.StartsWith("The lives and settings saved here could not be read, so they start afresh"));
            Assert.Contains(normal.Log, line => line == (LogLevel.Warning,
                "The saved game can't be read with this save key, so it starts afresh. " +
                $"The saves kept as {PathOf("preferences.json.damaged-1")}, which it reads, can't be written now, so they stay kept to be put back later."));
            normal.Click("btn_red");
            normal.WaitFor<LobbyWidget>();
            Assert.Equal((5u, true), (Player.Lives.LifeCount, Player.Options.OnBGM));
            Player.Lives.UseLifeByPlayGame();
        }

        // The life used in that run took the count from 5 to 4, yet no file changed: writing it
        // would have overwritten the one-off saves, which have no copy yet.
        Assert.Equal(files, Directory.GetFiles(_folder.FullName, "preferences.json*").ToDictionary(file => file, File.ReadAllBytes));

        blocked.Delete();
        using var roomy = new HeadlessGame(options);
        roomy.WaitFor<SystemPopupWidget>();
        roomy.Click("btn_red");
        roomy.WaitFor<LobbyWidget>();
        // With the folder gone, the same start succeeds, and the 0 lives and muted music of the
        // first run return.
        Assert.Equal((0u, false), (Player.Lives.LifeCount, Player.Options.OnBGM));
    }

    [Fact]
    public void A_full_disk_keeps_the_saves_whole_leaves_no_draft_behind_and_is_logged_once()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "A disk that is always full is a Linux device.");
        using var game = Visit.Lobby(options: new() { DataDir = _folder.FullName });
        var saves = File.ReadAllBytes(PathOf("preferences.json"));

        // Two failing saves are needed to show that the error is logged once. Creating the link
        // again would throw if the first failure had left its draft, so the second pass checks the
        // cleanup too.
        foreach (var music in new[] { false, true })
        {
            File.CreateSymbolicLink(PathOf("preferences.json.tmp"), "/dev/full");
            Player.Options.SetBGM(music);
        }

        Assert.Equal(saves, File.ReadAllBytes(PathOf("preferences.json")));
        Assert.Empty(Directory.GetFiles(_folder.FullName, "*.tmp"));
        Assert.Single(game.Log, line => line.Level == LogLevel.Error && line.Text.StartsWith("The preferences can't be saved"));

        // Once there is room again, the next save goes through.
        Player.Options.SetBGM(false);
        // Loads the options from disk again, so music off can only come from the save made after
        // the link was gone.
        game.Restart();
        Assert.False(Player.Options.OnBGM);
    }

    /// <summary>
    /// Sets records as plain text, without the save key, beside those already in the file. Both
    /// uses come between runs, when no game holds the saves open.
    /// </summary>
    private void KeepPlain(params (string Key, string Value)[] records)
    {
        var saves = Preferences.Open(_folder.FullName, Assert.Fail);
        foreach (var (key, value) in records)
            saves.Set(key, value);
        saves.Save();
    }

    private string PathOf(string file) => Path.Combine(_folder.FullName, file);
}
