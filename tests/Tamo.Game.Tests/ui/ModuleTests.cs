/*
 * Tests the small UI modules for buttons, toggles and localized texts on one bare scene object
 * inside a running game. Actions append to a shared string, so its final value shows which of them
 * ran, how often and in what order.
 */
namespace Tamo.Game.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly SceneObject _object;
    private string _ran = "";

    public ModuleTests() => _object = new SceneObject();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_button_runs_its_latest_action_once_even_when_that_presses_it_again()
    {
        var button = _object.Add<Button>();
        var module = _object.FindUIModuleButton("")!;
        module.Set(() => _ran += "a");
        // Replaces the first action. Its two inner clicks must neither run it again nor play the
        // click sound, hence two runs and two sounds for the two outer clicks.
        module.Set(() =>
        {
            _ran += "b";
            button.Click();
            button.Click();
        });

        button.Click();
        button.Click();

        Assert.Equal("bb", _ran);
        Assert.Equal(2, _game.World.Audio.Voices.Count(voice => voice.Clip?.Name == "sfx_ui_common_button_click"));
    }

    [Fact]
    public void A_toggle_keeps_its_first_action_until_that_is_removed()
    {
        var toggle = _object.Add<Toggle>();
        var module = _object.Add<UIModuleToggle>();
        module.Set(isOn => _ran += $"a{isOn} ");
        module.Set(isOn => _ran += $"b{isOn} ");
        toggle.Click();

        // Until this call the second Set is ignored. The first click turns the toggle on and gives
        // "aTrue ", the next turns it off and gives "cFalse".
        module.Remove();
        module.Set(isOn => _ran += $"c{isOn}");
        toggle.Click();

        Assert.Equal("aTrue cFalse", _ran);
    }

    [Fact]
    public void A_localized_text_fills_its_placeholders_and_shows_when_it_has_no_key()
    {
        var label = _object.Add<Label>();
        var text = _object.Add<LocalizationText>();
        Assert.Equal("EMPTY", label.Text);

        text.SetTextKey("string_level_count", 7);
        Assert.Equal("Level 7", label.Text, ignoreCase: true);

        // A key without a text is shown itself, in lower case.
        text.SetTextKey("No_Such_Key");
        Assert.Equal("no_such_key", label.Text);
    }
}
