/*
 * Checks the life of Global, the root that owns the managers: their start order, page exits,
 * shutdown, replacement of the root and the logical screen size. Each case boots a HeadlessGame,
 * and the private components at the end write to a shared list or run a callback, which makes the
 * order of events visible. Spy is a manager added behind the built-in ones, Farewell reports the
 * end of an object, and Greeting runs code while an object is being created.
 */
namespace Tamo.Game.Tests;

public sealed class RootTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_boot_scene_starts_every_manager_in_order()
    {
        Assert.Equal(
            "Broadcast Resource Factory Net GameData Localization Input User Sound Widget Page Game Ads AppEventData FaceBook "
            + "Braze Firebase IAP",
            string.Join(' ', Global.Instance.Managers.Select(manager => manager.Name.Replace("Manager", ""))));
        Assert.Equal(30, App.TargetFrameRate);
        Assert.False(Input.MultiTouchEnabled);
    }

    [Fact]
    public void Quitting_leaves_the_managers_last_first_and_then_the_root_is_gone()
    {
        _game.WaitFor<IngameWidget>();
        Global.Instance.AddManager(new Spy("a", _calls));
        Global.Instance.AddManager(new Spy("b", _calls));
        // This name differs from the one before in letter case alone. No "B leaves" is expected
        // below, so the root must refuse it as a duplicate.
        Global.Instance.AddManager(new Spy("B", _calls));
        // Kept in a local because the manager list is read after the game has been disposed.
        var root = Global.Instance;

        _game.Dispose();

        Assert.Equal(["b leaves", "a leaves"], _calls);
        Assert.Empty(root.Managers);
    }

    [Fact]
    public void Managers_end_once_each_in_their_own_order_with_advertising_last()
    {
        _game.Step();
        // A Farewell on each manager's own object records when that object ends, which is a
        // different event from OnLeave.
        foreach (var manager in Global.Instance.Managers)
            manager.RootObject.Add(new Farewell(() => _calls.Add(manager.Name.Replace("Manager", ""))));

        Global.Instance.Destroy();
        _game.Step();

        // This is not simply the start order reversed. Sound ends after User and Input although it
        // started after them, and Ads moves from the middle to the very end.
        Assert.Equal(
            "IAP Firebase Braze FaceBook AppEventData Game Page Widget User Input Sound Localization GameData Net Factory "
            + "Resource Broadcast Ads",
            string.Join(' ', _calls));
    }

    [Fact]
    public void Neither_the_bus_nor_an_accessor_brings_an_ended_root_back()
    {
        Global.Instance.Object.Destroy();
        _game.Step();

        // With no root left, a broadcast must pass without creating one. An accessor throws
        // instead, and RootObject stays null after both.
        Global.BroadCast(eBroadcastHandlerType.Widget, new MsgHideAds());

        Assert.Throws<InvalidOperationException>(() => Global.SoundMgr);
        Assert.Null(Global.RootObject);
    }

    [Fact]
    public void A_second_root_removes_itself_but_one_that_was_asked_for_early_does_not()
    {
        // The sound manager is fetched before the second root exists, so the later comparison
        // shows that the first root's managers stayed in use.
        var (first, sound) = (Global.Instance, Global.SoundMgr);
        var second = new SceneObject().Add<Global>();
        _game.Step();

        Assert.False(second.IsAlive());
        Assert.Same(sound, Global.SoundMgr);

        first.Object.Destroy();
        _game.Step();
        var early = new Template("Root", root =>
        {
            // Greeting is added ahead of Global, so its callback asks for the instance before
            // Global's own creation. That request must find the Global on this object; otherwise
            // another root would be made and this one would remove itself as the second.
            root.Add(new Greeting(() => Assert.NotNull(Global.Instance)));
            root.Add<Global>();
        }).Instantiate();
        _game.Step();

        Assert.Same(early, Global.RootObject);
        Assert.Same(early, Global.InputMgr.Setting.Object);
    }

    [Fact]
    public void A_page_exit_runs_the_managers_one_at_a_time_last_first()
    {
        _game.Step();
        Global.Instance.AddManager(new Spy("a", _calls));
        Global.Instance.AddManager(new Spy("b", _calls));

        _game.RunUntil(() => Global.PageMgr.CurrentPage is TitlePage);

        // Each exit waits 0.1 s between its two entries. Exits that overlapped would put "a exits"
        // ahead of "b has exited".
        Assert.Equal(["b exits", "b has exited", "a exits", "a has exited"], _calls);
    }

    [Fact]
    public void A_manager_refuses_the_settings_of_another()
    {
        var foreign = Global.SoundMgr.Setting;

        // Both managers are handed the sound manager's settings directly, and each must reject
        // them with its own message.
        Assert.Equal("manager setting is null", Record.Exception(() => new InputManager().OnAppStart(foreign))?.Message);
        Assert.Equal("manager setting is empty", Record.Exception(() => new ResourceManager().OnAppStart(foreign))?.Message);
    }

    [Theory]
    [InlineData(1080, 1920, 720, 1280, 0)]
    [InlineData(1080, 2340, 720, 1560, 0)]
    [InlineData(1125, 2436, 720, 1559, 0)]
    [InlineData(1536, 2048, 960, 1280, 1)]
    public void The_logical_resolution_holds_the_whole_design(int width, int height, int modeWidth, int modeHeight, float match)
    {
        var root = new Global();

        // A screen as tall as 9:16 or taller keeps width 720 and scales the height: 720 * 2436 /
        // 1125 = 1559.04, cut to 1559. A wider one keeps height 1280 and scales the width: 1280 *
        // 1536 / 2048 = 960, with match 1.
        root.SetUpResolution(width, height);

        Assert.Equal((modeWidth, modeHeight, match), (root.ModeWidth, root.ModeHeight, root.ScreenMatchMode));
    }

    private sealed class Spy : GlobalManagerBase<InputManagerSetting>
    {
        private readonly List<string> _calls;

        public Spy(string name, List<string> calls) => (Name, _calls) = (name, calls);

        public override void OnLeave() => _calls.Add($"{Name} leaves");

        public override Routine OnPageExit()
        {
            // The two entries enclose a wait, so the list shows whether another manager's exit
            // began before this one finished.
            _calls.Add($"{Name} exits");
            yield return Wait.Seconds(0.1f);
            _calls.Add($"{Name} has exited");
        }
    }

    private sealed class Greeting(Action created) : Component
    {
        protected override void OnCreated() => created();
    }

    private sealed class Farewell(Action destroyed) : Component
    {
        protected override void OnDestroyed() => destroyed();
    }
}
