/*
 * Checks the content of the widgets as a player meets it: every text key has an English text,
 * popups and the curtain catch the pointer over the whole screen, and the ad banner is drawn above
 * whatever dims the screen. The tests start from a level on screen and open widgets one at a time
 * through the global managers. AssertCoversTheScreen probes a grid of points by hit test, while
 * AssertBannerOverEveryShade compares positions in the draw list.
 */
using Tamo.StandIns;
using Tamo.Templates;

namespace Tamo.Game.Tests;

public sealed class WidgetContentTests : IDisposable
{
    /// <summary>
    /// Distance in pixels between the probed points; a gap in a widget's cover that is smaller than
    /// this can slip between them.
    /// </summary>
    private const int GridStep = 40;

    // The texts that the code hands to the dialogs as keys.
    private static readonly string[] DialogKeys =
    [
        "Network Error", "Reconnect Please", "RETRY", "OK",
        "Error Code[LostConnect]", "Error Code[Fail_400]", "Error Code[Fail_401]", "Error Code[Fail_500]",
    ];

    // Every popup that a level can show, each over a dimmed screen.
    private static readonly string[] Popups =
    [
        Constants.GAME_START_POPUP_WIDGET_NAME, Constants.GIFT_INFO_POPUP_WIDGET_NAME, Constants.SETTING_POPUP_WIDGET_NAME,
        Constants.LIFE_SHOP_POPUP_WIDGET_NAME, Constants.COIN_SHOP_POPUP_WIDGET_NAME, Constants.GAME_CLEAR_POPUP_WIDGET_NAME,
        Constants.GAME_FAILED_POPUP_WIDGET_NAME, Constants.GIVEUP_POPUP_WIDGET_NAME, Constants.CONTINUE_POPUP_WIDGET_NAME,
        Constants.COMING_SOON_POPUP_WIDGET_NAME, Constants.BOOSTER_BUY_POPUP_WIDGET_NAME, Constants.SYSTEM_POPUP_WIDGET_NAME,
        Constants.CONNECTION_LOST_POPUP_WIDGET_NAME, Constants.CANCELED_ADS_WIDGET_NAME,
    ];

    private readonly HeadlessGame _game = new();

    public WidgetContentTests() => _game.WaitFor<IngameWidget>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_widget_is_built_active_and_each_of_its_keys_has_an_english_text()
    {
        var widgets = TamoGame.Templates.Templates.Where(template => template.Path.StartsWith("Prefabs/Widget/", StringComparison.Ordinal));
        // Pins the number of widget templates, so that a changed path can't leave the loop below
        // with nothing to check. A new widget needs this number raised.
        Assert.Equal(18, widgets.Count());

        foreach (var template in widgets)
        {
            var instance = template.Instantiate();
            Assert.True(instance.IsActive && instance.Get<WidgetBase>() is not null, template.Path);
            // Inactive children count too, since many texts are shown only in some states of a
            // widget.
            var keys = instance.GetAllInChildren<LocalizationText>(includeInactive: true).Select(text => text.TextKey);
            // OfType drops the null keys of texts that have not been given one.
            Assert.All(keys.OfType<string>().Concat(DialogKeys), AssertHasText);
            instance.Destroy();
        }

        // Every instance was destroyed in the loop, so none may be left among the scene's roots.
        Assert.DoesNotContain(SceneGraph.Current.Roots, root => root.Layer == Layers.UI);
    }

    [Fact]
    public void Every_popup_of_a_level_and_every_view_of_the_curtain_takes_the_whole_screen_s_pointer()
    {
        foreach (var path in Popups)
        {
            var popup = Global.WidgetMgr.FindWidget(path)!;
            popup.Show();
            AssertCoversTheScreen(popup);
            popup.Hide();
        }

        var curtain = Global.WidgetMgr.FindWidget<LoadingPopupWidget>(Constants.LOADING_POPUP_WIDGET_NAME)!;
        // The curtain picks its view by the page that is being left, so each name here puts a
        // different view to the test.
        foreach (var leftPage in (string[])["Tamo.SplashPage", "Tamo.TitlePage", "Tamo.LobbyPage"])
        {
            Global.WidgetMgr.ShowLoadingWidget(0, leftPage, "");
            AssertCoversTheScreen(curtain);
            Global.WidgetMgr.HideLoadingWidget(0);
        }

        Global.WidgetMgr.ShowWaitNetwork();
        AssertCoversTheScreen(curtain);
    }

    [Fact]
    public void The_banner_lies_over_every_popup_the_curtain_and_the_stand_ins_panels_and_nothing_dims_it()
    {
        // The banner goes up first, so it has to stay on top of what opens after it.
        Global.AdsMgr.ShowBanner(AdPosition.Bottom);
        foreach (var path in Popups)
        {
            var popup = Global.WidgetMgr.FindWidget(path)!;
            popup.Show();
            AssertBannerOverEveryShade(path);
            popup.Hide();
        }

        Global.WidgetMgr.ShowWaitNetwork();
        AssertBannerOverEveryShade("the wait");
        Global.WidgetMgr.HideWaitNetwork();

        Global.RequestIAP("jewels_100", (_, _) => { });
        AssertBannerOverEveryShade(nameof(PurchaseSheet));
        // Closes the sheet, so that its shade is not counted again in the next check.
        _game.PressBack();

        Global.AdsMgr.showReward(_ => { });
        AssertBannerOverEveryShade(nameof(RewardCard));
        _game.PressBack();

        var interstitial = _game.World.Service<IAdNetwork>().CreateInterstitial("");
        interstitial.Load(new AdRequest(IsChildDirected: true));
        // The ad needs a frame between loading and showing.
        _game.Step();
        interstitial.Show();
        AssertBannerOverEveryShade(nameof(TipCard));
    }

    // A shade is a dark veil over the whole screen; the banner is the strip's card, wider than the screen.
    private void AssertBannerOverEveryShade(string shown)
    {
        // Gives fades time to finish, so that the shades are drawn at their final strength.
        _game.RunFor(1);
        var drawing = new DrawList();
        // Items are collected in the order of drawing, so a higher index lies on top.
        drawing.Collect(SceneGraph.Current);
        var drawn = Enumerable.Range(0, drawing.Count).Select(index => drawing[index]).ToList();
        var banner = drawn.FindIndex(item => item is { Sprite.Name: "card", Size.X: > Screen.Width });
        // An alpha of 0 draws nothing and an alpha of 1 is a solid background, so neither counts
        // as a shade.
        var shades = (
            from each in drawn.Index()
            where each.Item is { Sprite.Name: "white", Color.A: > 0 and < 1, Size: { X: >= Screen.Width, Y: >= Screen.Height } }
            select each.Index).ToList();

        var order = $"The banner is drawn at {banner}, {shown}'s shades at {string.Join(", ", shades)}";
        // The count is tested first because Max throws on an empty list. A missing banner has
        // index -1 and fails the comparison.
        Assert.True(shades.Count > 0 && banner > shades.Max(), order);
    }

    private void AssertCoversTheScreen(WidgetBase widget)
    {
        _game.RunFor(1);
        // The topmost object at each point must belong to this widget; a point that hits nothing
        // gives null and fails as well.
        Assert.All(Grid(), point => Assert.Same(widget, HitTest.ObjectAt(point)?.GetInParents<WidgetBase>()));
    }

    /// <summary>
    /// The extra step reaches the far edge, and Min holds it on the last pixel. For a width of 720,
    /// x would run from 0 to 18 steps, and the last point, 720, becomes 719.
    /// </summary>
    private static IEnumerable<Vector2> Grid() =>
        from x in Enumerable.Range(0, Screen.Width / GridStep + 1)
        from y in Enumerable.Range(0, Screen.Height / GridStep + 1)
        select new Vector2(Math.Min(x * GridStep, Screen.Width - 1), Math.Min(y * GridStep, Screen.Height - 1));

    /// <summary>
    /// A key without a text comes back in lower case, so that result is taken as a missing text.
    /// </summary>
    private static void AssertHasText(string key) =>
        Assert.True(Global.LocalizationMgr.Get(key) != key.ToLowerInvariant(), $"\"{key}\" has no English text");
}
