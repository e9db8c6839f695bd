/*
 * Runs Preferences against real files in a TempFolder: opening, saving, setting a damaged file
 * aside under a numbered name, and putting it back. Saves and copies are first written to a draft
 * ending in .tmp, so a test makes a write fail by placing a directory under the draft's name.
 * Failed writes are logged, which is why those tests need a Stage, whereas warnings on opening go
 * to the callback; passing Assert.Fail there demands a clean opening. Reopening the folder shows
 * what really reached the disk.
 */
namespace Tamo.Platform.Tests;

public class PreferencesTests
{
    /// <summary>
    /// The cases are an empty file, one cut off in the middle, and whole JSON with a value that is
    /// not a string. In the last two LIFE could still be read, yet nothing of a damaged file is
    /// taken over.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"LIFE":"abc","ACC""")]
    [InlineData("""{"LIFE":"abc","OPTION":7}""")]
    public void A_damaged_file_is_set_aside_and_saving_starts_afresh(string damaged)
    {
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, damaged);
        // The number 1 is taken, so the damaged text must go to number 2 and leave the older copy
        // alone.
        folder.Write(Preferences.FileName + ".damaged-1", "older");
        List<string> warnings = [];

        var preferences = Preferences.Open(folder.Path, warnings.Add);
        preferences.Set("ACCOUNT", "new");
        preferences.Save();
        var reopened = Preferences.Open(folder.Path, warnings.Add);

        Assert.Equal(("new", false), (reopened.Get("ACCOUNT"), reopened.Has("LIFE")));
        Assert.Equal(damaged, File.ReadAllText(file + ".damaged-2"));
        // The second opening finds a good file and adds no warning.
        Assert.Single(warnings);
    }

    [Fact]
    public void A_failed_save_is_reported_keeps_the_old_file_and_is_tried_again()
    {
        using var stage = new Stage();
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"5"}""");
        var preferences = Preferences.Open(folder.Path, Assert.Fail);
        var obstacle = Directory.CreateDirectory(file + ".tmp");

        preferences.Set("LIFE", "4");
        preferences.Save();
        Assert.Contains(file, Assert.Single(stage.Messages));
        Assert.Equal("5", Preferences.Open(folder.Path, Assert.Fail).Get("LIFE"));

        obstacle.Delete();
        // Nothing was set since the failed save, so this writes only if the failure left the
        // change marked as unsaved.
        preferences.Save();
        Assert.Equal("4", Preferences.Open(folder.Path, Assert.Fail).Get("LIFE"));
    }

    [Fact]
    public void The_file_set_aside_last_has_the_highest_number_and_a_start_cut_short_keeps_no_second_copy()
    {
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"third"}""");
        folder.Write(Preferences.FileName + ".damaged-1", """{"LIFE":"first"}""");
        folder.Write(Preferences.FileName + ".damaged-2", """{"LIFE":"second"}""");
        Dictionary<string, string> kept = new() { ["KEPT"] = "yes" };

        Assert.Equal(file + ".damaged-3", SetAside(Preferences.Open(folder.Path, Assert.Fail), kept));
        Assert.Equal(kept, Preferences.ReadFile(file));

        // Killed after the copy was kept, while the fresh file was being written.
        File.WriteAllText(file, """{"LIFE":"third"}""");
        // The file again holds what copy 3 holds, beside half a draft. Opening removes the draft,
        // and setting aside returns copy 3 instead of making an equal copy 4.
        File.WriteAllText(file + ".tmp", """{"KEPT":""");
        var preferences = Preferences.Open(folder.Path, Assert.Fail);
        Assert.False(File.Exists(file + ".tmp"));
        Assert.Equal(file + ".damaged-3", SetAside(preferences, kept));

        // Putting copy 1 back also removes it from the set-aside files. Its number stays unused:
        // the next copy becomes 4, one above the highest, so that the highest number remains the
        // latest.
        Assert.True(preferences.PutBack(file + ".damaged-1", Preferences.ReadFile(file + ".damaged-1")!));
        Assert.Equal("first", Preferences.Open(folder.Path, Assert.Fail).Get("LIFE"));
        Assert.Equal(file + ".damaged-4", SetAside(preferences, kept));
        Assert.Equal([file + ".damaged-4", file + ".damaged-3", file + ".damaged-2"], preferences.SetAsideFiles());
        Assert.Equal("""{"LIFE":"third"}""", File.ReadAllText(file + ".damaged-3"));
    }

    [Fact]
    public void Preferences_that_cannot_be_set_aside_are_never_written_over()
    {
        using var stage = new Stage();
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"old"}""");
        var preferences = Preferences.Open(folder.Path, Assert.Fail);
        // Blocks the draft of the copy, so KeepAside returns null. From then on changes live in
        // memory only, because writing the file would destroy the sole copy of the old values.
        Directory.CreateDirectory(file + ".damaged-1.tmp");

        Assert.Null(SetAside(preferences, new Dictionary<string, string>()));
        preferences.Set("LIFE", "new");
        preferences.Save();

        Assert.Equal(("new", """{"LIFE":"old"}"""), (preferences.Get("LIFE"), File.ReadAllText(file)));
        Assert.Contains(file, Assert.Single(stage.Messages));
    }

    [Fact]
    public void A_start_clears_the_draft_of_a_copy_that_a_kill_cut_short_and_keeps_the_copies_made_whole()
    {
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"unreadable"}""");
        folder.Write(Preferences.FileName + ".damaged-1", """{"LIFE":"first"}""");
        // This draft has a number and is removed on opening, after which number 2 is free for a
        // whole copy. The notes file has no number in its name and must be left alone.
        folder.Write(Preferences.FileName + ".damaged-2.tmp", """{"LIFE":"unrea""");
        folder.Write(Preferences.FileName + ".damaged-notes.tmp", "the player's own");

        var preferences = Preferences.Open(folder.Path, Assert.Fail);

        Assert.Equal(
            [Preferences.FileName, Preferences.FileName + ".damaged-1", Preferences.FileName + ".damaged-notes.tmp"],
            Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal(file + ".damaged-2", preferences.KeepAside());
        Assert.Equal("""{"LIFE":"unreadable"}""", File.ReadAllText(file + ".damaged-2"));
    }

    [Fact]
    public void Saves_that_cannot_be_put_back_stay_aside_and_leave_the_values_as_they_were()
    {
        using var stage = new Stage();
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"unreadable"}""");
        var setAside = folder.Write(Preferences.FileName + ".damaged-1", """{"LIFE":"first","KEPT":"yes"}""");
        var preferences = Preferences.Open(folder.Path, Assert.Fail);
        var obstacle = Directory.CreateDirectory(file + ".tmp");

        // The failed write must not leave the values from the copy in memory either, or a later
        // save would bring them in while the copy still lies aside.
        Assert.False(preferences.PutBack(setAside, Preferences.ReadFile(setAside)!));
        Assert.Equal(("unreadable", false), (preferences.Get("LIFE"), preferences.Has("KEPT")));
        Assert.Equal(("""{"LIFE":"unreadable"}""", """{"LIFE":"first","KEPT":"yes"}"""), (File.ReadAllText(file), File.ReadAllText(setAside)));
        Assert.Contains(file, Assert.Single(stage.Messages));

        // With room again, the next try puts them back.
        obstacle.Delete();
        Assert.True(preferences.PutBack(setAside, Preferences.ReadFile(setAside)!));
        // Once the values are in the file, the copy is gone.
        Assert.Equal(("first", false), (Preferences.Open(folder.Path, Assert.Fail).Get("LIFE"), File.Exists(setAside)));
    }

    [Fact]
    public void Values_saved_together_reach_the_file_in_one_write()
    {
        using var folder = new TempFolder();
        var file = folder.Write(Preferences.FileName, """{"LIFE":"4"}""");
        var preferences = Preferences.Open(folder.Path, Assert.Fail);
        List<string> seenInside = [];

        // Both calls to Save inside the action are held back, so the file read there still has the
        // old text. The single write follows when the action returns, and a kill cannot leave
        // CLEAR stored without LIFE.
        preferences.SaveTogether(() =>
        {
            preferences.Set("CLEAR", "level 2");
            preferences.Save();
            preferences.Set("LIFE", "5");
            preferences.Save();
            seenInside.Add(File.ReadAllText(file));
        });

        var reopened = Preferences.Open(folder.Path, Assert.Fail);
        Assert.Equal(["""{"LIFE":"4"}"""], seenInside);
        Assert.Equal(("level 2", "5"), (reopened.Get("CLEAR"), reopened.Get("LIFE")));
    }

    // As the game sets its saves aside: a copy is kept, and the file goes on with only the values that are kept.
    private static string? SetAside(Preferences preferences, IReadOnlyDictionary<string, string> values)
    {
        // The copy has to come first, since Replace writes the new values over the file without a
        // call to Save. It is called even when no copy could be made, and then leaves the file as
        // it is.
        var keptAs = preferences.KeepAside();
        preferences.Replace(values);
        return keptAs;
    }
}
