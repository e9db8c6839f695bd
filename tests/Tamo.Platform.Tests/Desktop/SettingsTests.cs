using Tamo.Desktop;

namespace Tamo.Platform.Tests;

public class SettingsTests
{
    [Fact]
    public void Arguments_override_variables_which_override_the_file()
    {
        using var folder = new TempFolder();
        folder.Write("settings.json", """{ "Device": "desktop", "StorePublicKey": "file", "ServerUri": "http://file/" }""");
        try
        {
            Environment.SetEnvironmentVariable("TAMO_STOREPUBLICKEY", "variable");
            Environment.SetEnvironmentVariable("TAMO_ServerUri", "http://variable/");

            var settings = Settings.Load(["--DataDir", folder.Path, "--ServerUri=http://argument/"]);

            Assert.Equal((folder.Path, DeviceKind.Desktop), (settings.DataDir, settings.Device));
            Assert.Equal(("variable", "argument", null), (settings.StorePublicKey, settings.ServerUri?.Host, settings.SaveKey));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TAMO_STOREPUBLICKEY", null);
            Environment.SetEnvironmentVariable("TAMO_ServerUri", null);
        }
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

        var error = Assert.Throws<StartupException>(() => Settings.Load(["--DataDir", folder.Path, .. arguments.Split(' ')]));

        Assert.Contains(named, error.Message);
        Assert.DoesNotContain("hunter2", error.Message);
    }

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time_and_must_be_writable()
    {
        using var folder = new TempFolder();
        using (DataFolderLock.Take(folder.Path))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolderLock.Take(folder.Path)).Message);

        DataFolderLock.Take(folder.Path).Dispose();
        var file = folder.Write("a file", "");
        Assert.Contains("can't be written", Assert.Throws<StartupException>(() => DataFolderLock.Take(file)).Message);
    }
}
