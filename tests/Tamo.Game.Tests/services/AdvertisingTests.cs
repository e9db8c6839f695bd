/*
 * Puts the ad manager through interstitials, rewarded videos and the banner, on a headless game
 * whose house network draws its ads as cards in the scene. Most tests ask for an ad, let time run,
 * click the card's buttons and count the callbacks that arrive. Two tests need what house ads
 * never do, so they put a wrapper network in place once the lobby is up. Ads loaded before that
 * still come from the house network and are used up first; after that the test raises the ad's
 * events itself.
 */
using Tamo.StandIns;
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class AdvertisingTests
{
    /// <summary>
    /// Collects what showReward hands back; a null entry means that the video ended without a
    /// reward. xUnit makes a new instance for each test case, so it starts empty.
    /// </summary>
    private readonly List<AdReward?> _rewards = [];

    [Theory]
    [InlineData(11, DeviceKind.Phone, new[] { 4, 8 })]
    [InlineData(10, DeviceKind.Phone, new int[0])]
    [InlineData(11, DeviceKind.Desktop, new int[0])]
    public void Every_fourth_start_after_level_ten_waits_for_an_interstitial(int level, DeviceKind device, int[] expected)
    {
        using var game = InLobby(level, new() { Device = device });
        var started = 0;
        List<int> interrupted = [];

        for (var start = 1; start <= 8; start++)
        {
            Global.AdsMgr.ShowInterstitial(() => started++);
            // A start without an ad runs its callback at once, so a count that lags behind means a
            // card is in the way. At level 11 on a phone that happens at 4 and 8.
            if (started < start)
            {
                interrupted.Add(start);
                game.Click("Continue");
            }

            // Gives the click time to close the card; by then the delayed start must have caught
            // up.
            game.RunFor(0.2f);
            Assert.Equal(start, started);
        }

        Assert.Equal(expected, interrupted);
        // Each interruption, and nothing else, reports one ad start.
        Assert.Equal(expected.Length, game.Events("QV_AD_START").Count);
    }

    [Fact]
    public void Leaving_the_app_through_an_interstitial_starts_the_level_once()
    {
        using var game = InLobby(level: 11);
        var network = new LinkingAds(game.World.Service<IAdNetwork>());
        game.World.Provide<IAdNetwork>(network);

        // The house card that is already loaded has to be used up first.
        for (var start = 0; start < 4; start++)
            Global.AdsMgr.ShowInterstitial(null);
        // The fourth start brought up the house card. Closing it makes the manager ask for its
        // next interstitial, which now comes from LinkingAds.
        game.Click("Continue");
        game.RunFor(0.2f);

        var started = 0;
        for (var start = 0; start < 4; start++)
            Global.AdsMgr.ShowInterstitial(() => started++);
        // Three starts ran straight away, and the fourth waits behind the linking ad.
        Assert.Equal(3, started);

        var shown = network.Made.Single();
        shown.Leave();
        // Leaving the app already releases the fourth start. The close that follows must not run
        // it again, but does have the next ad made, hence 4 starts and 2 ads.
        Assert.Equal(4, started);
        shown.Close();
        Assert.Equal((4, 2), (started, network.Made.Count));
    }

    [Fact]
    public void A_video_watched_to_its_end_rewards_once_and_the_next_one_loads()
    {
        using var game = InLobby();

        for (var watched = 1; watched <= 2; watched++)
        {
            Global.AdsMgr.showReward(_rewards.Add);
            game.RunFor(RewardCard.CountdownSeconds);
            game.Click("Collect");
            game.RunFor(0.2f);
            Assert.Equal(watched, _rewards.Count(reward => reward is not null));
        }

        // Two calls in all, so closing a watched video doesn't add a null after its reward.
        Assert.Equal(2, _rewards.Count);
    }

    [Fact]
    public void A_video_closed_early_gives_nothing_after_a_notice()
    {
        using var game = InLobby();

        Global.AdsMgr.showReward(_rewards.Add);
        // Half a second short of the countdown, so the card offers Close and not yet Collect.
        game.RunFor(RewardCard.CountdownSeconds - 0.5f);
        game.Click("Close");
        var notice = game.WaitFor<CanceledAdsPopupWidget>();
        // Time alone must not deliver the answer: the callback waits until the notice is
        // dismissed, and then gets a single null.
        game.RunFor(1);
        Assert.Empty(_rewards);

        game.Click(notice.Object.GetInChildren<Button>()!);
        Assert.Equal([null], _rewards);
    }

    [Theory]
    [InlineData(DeviceKind.Phone, false)]
    [InlineData(DeviceKind.Desktop, true)]
    public void Without_a_video_only_a_desktop_rewards(DeviceKind device, bool isRewarded)
    {
        // The lobby is never entered, and showReward has to answer before another step is run:
        // with null on a phone, with a reward on a desktop.
        using var game = new HeadlessGame(new() { Device = device });
        Global.AdsMgr.showReward(_rewards.Add);
        Assert.Equal(isRewarded, Assert.Single(_rewards) is not null);
    }

    [Fact]
    public void A_card_keeps_the_pointer_and_the_back_key_from_the_game()
    {
        using var game = InLobby();
        Global.AdsMgr.showReward(null);
        game.RunFor(1);

        // Whatever can be clicked has to sit under the card in the scene tree, so the game's own
        // buttons are out of reach.
        Assert.All(HitTest.Clickable(), found => Assert.Contains(nameof(RewardCard), found.Control.Object.FullPath));
        game.World.Input.Press(Screen.Centre);
        game.Step();
        Assert.Null(Input.Touch);
        game.World.Input.Release(Screen.Centre);

        // The first press closes only the card and must not reach the game; the second one does,
        // and opens the game's own popup.
        game.PressBack();
        game.RunFor(0.2f);
        Assert.Null(game.World.Scene.Find<RewardCard>());
        Assert.Null(game.Shown<SystemPopupWidget>());

        game.PressBack();
        Assert.NotNull(game.Shown<SystemPopupWidget>());
    }

    [Fact]
    public void There_is_one_banner_however_often_it_is_asked_for()
    {
        using var game = InLobby();

        Global.AdsMgr.ShowBanner(AdPosition.Bottom);
        game.RunFor(0.2f);

        Assert.True(Global.AdsMgr.isBannerLoaded());
        // Searches below every root, so a second strip anywhere in the scene would fail.
        Assert.Single(game.World.Scene.Roots.SelectMany(root => root.GetAllInChildren<TipStrip>()));
    }

    [Fact]
    public void A_failed_load_asks_for_one_video_however_many_were_watched()
    {
        using var game = InLobby();
        var network = new FlakyVideoAds(game.World.Service<IAdNetwork>());
        game.World.Provide<IAdNetwork>(network);

        // The house video that is already loaded is watched first; from then on the flaky one serves.
        for (var watched = 0; watched < 3; watched++)
        {
            Global.AdsMgr.showReward(_rewards.Add);
            if (watched == 0)
            {
                game.RunFor(RewardCard.CountdownSeconds);
                game.Click("Collect");
                game.RunFor(0.2f);
            }
            else
            {
                // This video draws no card to click, so the test raises its events directly.
                network.Video.Watch();
            }
        }

        Assert.Equal(3, _rewards.Count(reward => reward is not null));
        // Noted just before the failure, so that only the loads it causes are counted. The same
        // Video object served each round; handlers added anew per round would answer one failure
        // with several loads.
        var loads = network.Video.Loads;
        network.Video.Fail();
        Assert.Equal((loads + 1, true), (network.Video.Loads, Global.AdsMgr.isRewardLoaded()));
    }

    /// <summary>A network whose interstitials link out of the app, which house cards never do.</summary>
    private sealed class LinkingAds(IAdNetwork house) : IAdNetwork
    {
        /// <summary>
        /// Holds the ads in the order they were asked for, so a test can tell how many were made
        /// and drive each one.
        /// </summary>
        public List<LinkingAd> Made { get; } = [];
        public AdUnits TestUnits => house.TestUnits;
        public IRewardedAd Rewarded => house.Rewarded;

        public void Initialize(string appId) => house.Initialize(appId);

        public void RequestAdvertisingId(Action<string> received) => house.RequestAdvertisingId(received);

        public IBannerAd CreateBanner(string unitId, AdPosition position) => house.CreateBanner(unitId, position);

        public IInterstitialAd CreateInterstitial(string unitId)
        {
            Made.Add(new LinkingAd());
            return Made[^1];
        }
    }

    private sealed class LinkingAd : IInterstitialAd
    {
        public event Action? Closed;

        public event Action? LeavingApplication;

        public bool IsLoaded { get; private set; }

        /// <summary>
        /// Becomes ready only for a child-directed request; without that flag no ad would ever show
        /// and the test would fail.
        /// </summary>
        public void Load(AdRequest request) => IsLoaded = request.IsChildDirected;

        public void Show() => IsLoaded = false;

        public void Destroy() => IsLoaded = false;

        /// <summary>
        /// Leave and Close are raised apart, so that the test decides their order.
        /// </summary>
        public void Leave() => LeavingApplication?.Invoke();

        public void Close() => Closed?.Invoke();
    }

    /// <summary>A network whose one video can fail to load, which a house video never does.</summary>
    private sealed class FlakyVideoAds(IAdNetwork house) : IAdNetwork
    {
        public FlakyVideo Video { get; } = new();
        public AdUnits TestUnits => house.TestUnits;
        public IRewardedAd Rewarded => Video;

        public void Initialize(string appId) => house.Initialize(appId);

        public void RequestAdvertisingId(Action<string> received) => house.RequestAdvertisingId(received);

        public IBannerAd CreateBanner(string unitId, AdPosition position) => house.CreateBanner(unitId, position);

        public IInterstitialAd CreateInterstitial(string unitId) => house.CreateInterstitial(unitId);
    }

    private sealed class FlakyVideo : IRewardedAd
    {
        public event Action<string>? FailedToLoad;

        public event Action<AdReward>? Rewarded;

        public event Action? Closed;

        /// <summary>
        /// The interface asks for this event, but this video never raises it, so handlers are
        /// dropped instead of stored.
        /// </summary>
        public event Action? LeavingApplication { add { } remove { } }

        public bool IsLoaded { get; private set; }
        public int Loads { get; private set; }

        /// <summary>
        /// Succeeds at once, which is why a reload counts as loaded as soon as it was asked for.
        /// </summary>
        public void Load(AdRequest request, string unitId) => (Loads, IsLoaded) = (Loads + 1, true);

        public void Show() => IsLoaded = false;

        /// <summary>
        /// Raises the reward before the close, as for a video seen to its end. Show has already
        /// cleared IsLoaded, so it isn't touched here.
        /// </summary>
        public void Watch()
        {
            Rewarded?.Invoke(new AdReward("tip", 1));
            Closed?.Invoke();
        }

        public void Fail()
        {
            // Has to come before the event: a handler that loads again sets this to true, and
            // clearing it afterwards would undo that.
            IsLoaded = false;
            FailedToLoad?.Invoke("no fill");
        }
    }
}
