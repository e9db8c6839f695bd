/*
 * Checks how Settings.Load merges settings.json in the data folder, TAMO_ variables and
 * command-line arguments, and how DataFolderLock guards that folder. Variables are handed in as a
 * dictionary, so the outcome does not hang on the environment the tests run in. Tests of a bad
 * setting run Load until it throws StartupException, mostly through the Refusal helper, and
 * compare the message, which has to name the setting as its source spelled it. Where a settings
 * file is needed, the test writes it into a TempFolder of its own and passes that folder as
 * --DataDir.
 */
using System.Collections;
using System.Collections.Specialized;
using System.Security.Cryptography;
using Tamo.Desktop;

namespace Tamo.Platform.Tests;

public class SettingsTests
{
    /// <summary>
    /// Builds a new table on each read, so no test can leave an entry behind for another.
    /// </summary>
    private static Hashtable NoVariables => [];

    [Fact]
    public void Arguments_override_variables_which_override_the_file()
    {
        // The keys are real because a bad one is refused, and they differ so that the assertion
        // can tell which source won.
        var (fileKey, variableKey) = (NewPublicKey(), NewPublicKey());
        using var folder = new TempFolder();
        folder.Write(
            "settings.json", $$"""{ "Device": "desktop", "StorePublicKey": "{{fileKey}}", "ServerUri": "http://file/" }""");
        // The first name is all capitals and the second is not, so case must not matter after the
        // prefix. PATH has no TAMO_ prefix and must be passed over, not refused as an unknown
        // setting.
        var variables = new Hashtable
        {
            ["TAMO_STOREPUBLICKEY"] = variableKey,
            ["TAMO_ServerUri"] = "http://variable/",
            ["PATH"] = "/bin",
        };

        // Covers both ways to write an argument: the value as the next item, and the value after
        // an equals sign.
        var settings = Settings.Load(["--DataDir", folder.Path, "--ServerUri=http://argument/"], variables);

        Assert.Equal((folder.Path, DeviceKind.Desktop), (settings.DataDir, settings.Device));
        // ServerUri stands in all three sources and the argument wins; StorePublicKey stands in
        // two and the variable wins; SaveKey stands in none and stays null.
        Assert.Equal((variableKey, "argument", null), (settings.StorePublicKey, settings.ServerUri?.Host, settings.SaveKey));
    }

    [Theory]
    [InlineData("{}", "--Device Tablet", "Tablet")]
    [InlineData("{}", "--Devcie Phone", "--Devcie")]
    [InlineData("{}", "--Device", "--Device")]
    [InlineData("{}", "--SaveKey hunter2", "SaveKey")]
    [InlineData("""{ "FanPageUrl": "file:///x" }""", "--Device Phone", "FanPageUrl")]
    [InlineData("""{ "Devi""", "--Device Phone", "settings.json")]
    [InlineData("[]", "--Device Phone", "settings.json")]
    public void What_is_wrong_is_named_but_a_secret_is_not_repeated(string file, string arguments, string named)
    {
        using var folder = new TempFolder();
        folder.Write("settings.json", file);

        // The folder is passed apart from the split text, so a path with a space in it stays
        // whole. A row with only "--Device" gives an option with no value after it.
        var error = Assert.Throws<StartupException>(
            () => Settings.Load(["--DataDir", folder.Path, .. arguments.Split(' ')], NoVariables));

        Assert.Contains(named, error.Message);
        Assert.DoesNotContain("hunter2", error.Message);
    }

    // Each case is tried in the file, in a variable and on the command line: all three refuse it alike, and name it as
    // it was written there.
    [Theory]
    [InlineData("Devcie", "Phone", "is not a setting")]
    [InlineData("SAVEKEY", "hunter2", "must be 32 ASCII characters")]
    [InlineData("Device", "Tablet", "not \"Tablet\"")]
    [InlineData("ServerUri", "ftp://host/", "http or https")]
    [InlineData("StorePublicKey", "garbage!", "RSA public key")]
    [InlineData("StorePublicKey", "aGVsbG8=", "RSA public key")]
    public void Every_source_refuses_an_unknown_key_or_a_bad_value_in_the_same_words(string key, string value, string said)
    {
        using var folder = new TempFolder();
        // Write returns the full path, which is needed both to delete the file and to match the
        // message. With two dollar signs, single braces are plain JSON and double ones are filled
        // in.
        var file = folder.Write("settings.json", $$"""{ "{{key}}": "{{value}}" }""");
        var fromFile = Refusal(["--DataDir", folder.Path], NoVariables);
        // The file must be gone before the next three loads, since a bad value in it is refused
        // even when a later source is given.
        File.Delete(file);
        string[] refusals =
        [
            fromFile,
            Refusal(["--DataDir", folder.Path], new Hashtable { [$"TAMO_{key}"] = value }),
            Refusal(["--DataDir", folder.Path, $"--{key}", value], NoVariables),
            Refusal(["--DataDir", folder.Path, $"--{key}={value}"], NoVariables),
        ];

        // Stands in the same order as refusals, because Zip pairs them by position. The space at
        // the end makes the name exact: "--Device=Tablet" has to be reported as "--Device ",
        // without its value.
        string[] named = [$"{key} in {file} ", $"TAMO_{key} ", $"--{key} ", $"--{key} "];
        Assert.All(refusals.Zip(named), refusal => Assert.StartsWith(refusal.Second, refusal.First));
        // The same phrase is looked for in all four messages, so the wording may not differ from
        // one source to another.
        Assert.All(refusals, refusal => Assert.Contains(said, refusal));
        Assert.All(refusals, refusal => Assert.DoesNotContain("hunter2", refusal));
    }

    // Whichever came last would win, and the environment's order is the system's: so each of these is refused, naming
    // where it was written. {0} stands for the settings file; variables are given in the order written here.
    [Theory]
    [InlineData("--Device Bogus --Device Phone", "", "{}", "--Device is given twice: give it once.")]
    [InlineData("--Device=Phone --device Phone", "", "{}", "--Device and --device both give Device: give it once.")]
    [InlineData("--DataDir /elsewhere", "", "{}", "--DataDir is given twice")]
    [InlineData("", "TAMO_Device=Bogus TAMO_DEVICE=Phone", "{}", "TAMO_DEVICE and TAMO_Device both give Device")]
    [InlineData("", "TAMO_DEVICE=Phone TAMO_Device=Bogus", "{}", "TAMO_DEVICE and TAMO_Device both give Device")]
    [InlineData("", "TAMO_SaveKey= TAMO_SAVEKEY=", "{}", "TAMO_SAVEKEY and TAMO_SaveKey both give SaveKey")]
    [InlineData("", "", """{ "Device": "Bogus", "Device": "Phone" }""", "Device in {0} is given twice")]
    [InlineData("", "", """{ "SaveKey": "x", "savekey": "y" }""", "SaveKey in {0} and savekey in {0} both give SaveKey")]
    [InlineData("", "", """{ "Device": [] }""", "Device in {0} must be a single value, not a list or an object.")]
    [InlineData("", "", """{ "Device": {} }""", "Device in {0} must be a single value")]
    [InlineData("", "", """{ "FanPageUrl": ["http://a/"] }""", "FanPageUrl in {0} must be a single value")]
    public void A_setting_given_twice_in_one_place_or_as_a_list_is_refused_where_it_was_written(
        string arguments, string variables, string file, string said)
    {
        using var folder = new TempFolder();
        var settingsFile = folder.Write("settings.json", file);
        // Keeps the order of insertion, which a Hashtable would not, and treats TAMO_Device and
        // TAMO_DEVICE as two keys. The two rows with these names in opposite order expect one
        // message, so the names in it must not follow the order of the variables.
        var environment = new OrderedDictionary();
        // "TAMO_SaveKey=" splits into the name and an empty string, so index 1 exists even for an
        // empty value.
        foreach (var variable in variables.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            environment.Add(variable.Split('=')[0], variable.Split('=')[1]);
        // Dropping empty entries makes an empty row add no argument at all, rather than one empty
        // argument. Since --DataDir is already given here, the row with "--DataDir /elsewhere"
        // makes it the second.
        string[] given = ["--DataDir", folder.Path, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

        // StartsWith lets a row give only the beginning of the message; rows without {0} pass
        // through Format unchanged.
        Assert.StartsWith(string.Format(said, settingsFile), Refusal(given, environment));
    }

    [Fact]
    public void A_setting_left_null_in_the_file_takes_its_default()
    {
        using var folder = new TempFolder();
        // A null Device falls back to Phone, and an empty FanPageUrl is read as null rather than
        // refused as a bad address.
        folder.Write("settings.json", """{ "Device": null, "FanPageUrl": "" }""");

        var settings = Settings.Load(["--DataDir", folder.Path], NoVariables);

        Assert.Equal((DeviceKind.Phone, null), (settings.Device, settings.FanPageUrl));
    }

    [Fact]
    public void A_bad_value_is_refused_even_where_a_later_source_overrides_it()
    {
        using var folder = new TempFolder();
        var file = folder.Write("settings.json", """{ "Device": "Tablet" }""");

        // Both later sources hold valid values, so a loader that checked only the winning value,
        // Phone, would let the file's "Tablet" through.
        var refusal = Refusal(["--DataDir", folder.Path, "--Device", "Phone"], new Hashtable { ["TAMO_Device"] = "Desktop" });

        Assert.StartsWith($"Device in {file} must be Phone or Desktop", refusal);
    }

    [Fact]
    public void The_data_folder_is_never_left_empty_nor_chosen_from_inside_itself()
    {
        using var folder = new TempFolder();
        var file = folder.Write("settings.json", """{ "DataDir": "/elsewhere" }""");

        Assert.StartsWith("--DataDir must name a folder", Refusal(["--DataDir", ""], NoVariables));
        // No argument is given here, so the variable alone names the folder. A single space counts
        // as empty.
        Assert.StartsWith("TAMO_DataDir must name a folder", Refusal([], new Hashtable { ["TAMO_DataDir"] = " " }));
        // The file is found by way of the data folder, so it can't also choose it; this is refused
        // even though the argument has already named a folder.
        Assert.StartsWith($"DataDir in {file} can't choose the data folder", Refusal(["--DataDir", folder.Path], NoVariables));
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        // The lock shuts out a second Take even within one process, for as long as the first is
        // held.
        using (DataFolderLock.Take(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder.Path)).Message);

        // Taking the folder again succeeds only if Dispose gave it up.
        DataFolderLock.Take(folder.Path).Dispose();
        // The path of a plain file serves as a folder that can't be written, with no need to
        // change permissions.
        var file = folder.Write("a file", "");
        Assert.Contains("can't be written", Assert.Throws<StartupException>(() => DataFolderLock.Take(file)).Message);
    }

    /// <summary>
    /// Throws accepts exactly StartupException, so any other exception fails the test instead of
    /// passing as a refusal.
    /// </summary>
    private static string Refusal(string[] arguments, IDictionary variables) =>
        Assert.Throws<StartupException>(() => Settings.Load(arguments, variables)).Message;

    /// <summary>
    /// Gives the public half of a new key pair as base64 of its SubjectPublicKeyInfo, the form the
    /// settings accept. Each call makes another pair, so two results differ.
    /// </summary>
    private static string NewPublicKey()
    {
        using var key = RSA.Create(2048);
        return Convert.ToBase64String(key.ExportSubjectPublicKeyInfo());
    }
}
