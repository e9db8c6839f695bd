/*
 * Checks the message bus: who hears a broadcast, in what order, and when a delayed one arrives.
 * Listen puts a Listener of the wanted kind into the scene, and each Listener adds its kind to the
 * shared _heard list, so that list shows order and number of deliveries. The game must exist
 * before Listen or a broadcast is used, and a delayed message needs its steps to arrive.
 */
using static Tamo.BroadCast.eBroadcastHandlerType;

namespace Tamo.Game.Tests;

public sealed class BusTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly List<eBroadcastHandlerType> _heard = [];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(eBroadcastHandlerType.Widget, "Widget")]
    [InlineData(Util_GameFlow, "Widget Page")]
    [InlineData(Util_All, "Widget Page Default")]
    public void A_message_reaches_the_kinds_in_its_mask_widgets_first(eBroadcastHandlerType mask, string expected)
    {
        // Subscribed in another order than expected below, so the result shows that the kind
        // decides the order.
        Listen(eBroadcastHandlerType.Page);
        Listen(Default);
        Listen(eBroadcastHandlerType.Widget);

        Global.BroadCast(mask, new MsgUpdateHeart(7));

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    [Fact]
    public void Receivers_are_chosen_before_the_first_of_them_hears()
    {
        var page = Listen(eBroadcastHandlerType.Page);
        // The widget hears first and switches the page off, yet the page still gets this message
        // because receivers were already chosen. The second broadcast finds only the widget.
        Listen(eBroadcastHandlerType.Widget).Reaction = () => page.Object.IsActive = false;

        Global.BroadCast(Util_All, new MsgShowAds());
        Global.BroadCast(Util_All, new MsgShowAds());

        Assert.Equal("Widget Page Widget", string.Join(' ', _heard));
    }

    [Fact]
    public void Subscribing_twice_delivers_twice_and_reaching_nobody_is_reported()
    {
        Assert.Contains("zero count", Global.BroadCastMgr.Broadcast(Default, new MsgShowAds()));

        // Listen has already subscribed the listener, so this is its second entry and one message
        // reaches it twice.
        Global.SubscribeHandler(Listen(Default));

        // An empty result means that somebody was reached; otherwise the text tells what went
        // wrong.
        Assert.Equal("", Global.BroadCastMgr.Broadcast(Default, new MsgShowAds()));
        Assert.Equal(2, _heard.Count);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.25f, 3)]
    public void A_delayed_message_comes_once_when_more_than_its_time_has_passed(float seconds, int eighths)
    {
        Listen(Default);
        Global.WaitForSecondsBroadCast(Default, seconds, new MsgShowAds());

        // Each frame is an eighth of a second. With a delay of 0.25 two steps only equal the time,
        // so the message comes in the third; with 0 it still waits for the first. The extra frame
        // after delivery shows that it does not repeat.
        for (var frame = 0; frame < eighths + 2; frame++)
        {
            Assert.Equal(frame < eighths ? 0 : 1, _heard.Count);
            _game.Step(0.125f);
        }
    }

    [Fact]
    public void A_message_knows_its_category_by_its_code()
    {
        // The category goes with the top byte of the code: 0x04 for Widget, 0x01 for System.
        Assert.Equal((0x04000006u, eBroadcastCategory.Widget), Describe(new MsgUpdateHeart(7)));
        Assert.Equal((0x04000012u, eBroadcastCategory.Widget), Describe(new MsgHideIngameBtnTap()));
        Assert.Equal((0x01000002u, eBroadcastCategory.System), Describe(new MsgChangeLanguage(eLocalizationType.FR)));

        static (uint, eBroadcastCategory) Describe(IBroadcast message) => (message.BroadcastCode, message.MsgCategory);
    }

    /// <summary>
    /// Adding the component is enough to subscribe it, as the tests broadcast right afterwards.
    /// </summary>
    private Listener Listen(eBroadcastHandlerType kind) => new SceneObject().Add(new Listener(kind, _heard));

    private sealed class Listener(eBroadcastHandlerType kind, List<eBroadcastHandlerType> heard) : BroadcastHandlerMono
    {
        /// <summary>
        /// Lets a test act in the middle of a delivery; it runs after the kind has been recorded.
        /// </summary>
        public Action? Reaction { get; set; }

        public override eBroadcastHandlerType GetHandlerType() => kind;

        public override void SubscribeHandler() => Global.SubscribeHandler(this);

        public override void UnSubscribeHandler() => Global.UnSubscribeHandler(this);

        public override void OnSubscribe(IBroadcast broadcast)
        {
            heard.Add(kind);
            Reaction?.Invoke();
        }
    }
}
