/*
 * Compares the events the game logs, key by key and in order, with the text expected for them. The
 * tests fill the shared records in Global.AppEventDataMgr, let an event be sent, and read it back
 * from the log under its channel: Facebook by default, or firebase or braze. Clock, network and
 * device are set through the headless game, which makes times and counts exact. Records may
 * capture values at one moment and be sent at another, so the order of the set-up calls is part of
 * what is tested.
 */
using System.Text.Json.Nodes;
using Tamo.StandIns;
using static Tamo.Game.Tests.ServiceScenes;

namespace Tamo.Game.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Every_event_reports_its_keys_in_order_with_live_or_captured_values()
    {
        using var game = InLobby();
        var records = Global.AppEventDataMgr;
        uint count = 0;
        // Gives each item a different count, so a figure under the wrong key shows up.
        Global.UserMgr.Items.ForEach(item => item.cnt = ++count);
        records.GetData<FBAppEvent_AppOpenData>().Initlize();
        records.GetData<FBAppEvent_AppOpenData>().AddPlayCount();
        records.GetData<FBAppEvent_ADCompleteData>().SetCapture();
        records.GetData<FBAppEvent_PayData>().SetCapturePay();
        records.GetData<FBAppEvent_PurchaseData>().SetCapturePurchase();
        records.GetData<FBAppEvent_PurchaseData>().SetPurchaseOrigion(ePurchaseOrigin.INGAME_MORE_MOVE);
        // Changed from 300 only after the captures above. Events that read live values must
        // therefore say 40, while ad end, pay and purchase keep the captured 300.
        Global.UserMgr.User.jewel = 40;
        // Reported as SESSION_TIME=62, so seconds are rounded rather than cut off.
        game.UtcNow += TimeSpan.FromSeconds(61.7);
        // The holdings that four of the events share; only the key prefix and the jewels differ.
        static string Held(string p, int jewels) =>
            $"{p}ITEM1=4 {p}ITEM2=5 {p}BOOSTER1=1 {p}BOOSTER2=2 {p}BOOSTER3=3 {p}LIVES=5 {p}JEWELS={jewels}";

        Assert.Equal(
            "PLAYER_EVER_PAY=NO SESSION_START=Play JEWELS=40 ITEM1=4 ITEM2=5 BOOSTER1=1 BOOSTER2=2 BOOSTER3=3",
            Send<FBAppEvent_AppOpen>(game, "QV_APP_OPEN", e => e.SetAppOpen(false)));
        Assert.Equal(
            $"LV=2 INITIAL_MOVE={GameState.Instance.leveldata!.move} INITIAL_JEWEL=40 BOOSTER=NULL ITEM1_OH=4 ITEM2_OH=5",
            Send<FBAppEvent_LvPlay>(game, "QV_LV_START", e => e.SetLvPlay("")));
        Assert.Equal(
            $"LV=7 {Held("B4_", 40)} TYPE=REWARD_LIFE SESSION_TIME=62 PLAY_CNT=1",
            Send<FBAppEvent_ADStart>(game, "QV_AD_START", e => e.SetADStart(eAppEventVideoRewardType.REWARD_LIFE, 7)));
        // The reward type 7 comes out as an empty TYPE; the other 7 is the level.
        Assert.Equal(
            $"LV=7 {Held("AFTER_", 300)} TYPE= SESSION_TIME=62 PLAY_CNT=1",
            Send<FBAppEvent_ADEnd>(game, "QV_AD_END", e => e.SetADEnd((eAppEventVideoRewardType)7, 7)));
        Assert.Equal(
            $"LV=0 {Held("B4_", 300)} ORIGIN=LOBBY PAYING_PRODUCT=jewels_100",
            Send<FBAppEvent_Pay>(game, "QV_PAY", e => e.SetPay("jewels_100")));
        Assert.Equal(
            $"LV=0 {Held("B4_", 300)} ORIGIN=INGAME_MORE_MOVE PURCHASE_PRODUCT=MOVE_5_90",
            Send<FBAppEvent_Purchase>(game, "QV_PURCHASE", e => e.SetPurchase("MOVE", 5, 90)));
    }

    [Fact]
    public void A_finished_level_reports_only_its_own_play_and_is_dated_by_its_end()
    {
        using var game = InLobby();
        var play = Global.AppEventDataMgr.GetData<FBAppEvent_LvCompleteData>();
        game.UtcNow = new DateTime(2030, 6, 1, 12, 10, 0, DateTimeKind.Utc);
        // Comes before Initlize, which clears it, hence PURCHASE_LIFE=0. The start level and the
        // first move count are also set before it, yet survive.
        play.BuyLife();
        play.SetStartLevel(2);
        play.SetInitMove(20);
        play.Initlize();
        play.BuyMove();
        // 201 counts once for ITEM_1 and 202 twice for ITEM_2; 101 adds to neither.
        Array.ForEach([201, 202, 202, 101], play.UseIngameItem);
        game.UtcNow += TimeSpan.FromSeconds(45);
        play.SetPlayTime();
        play.SetLvCompleteDateTime();
        play.SetRemainMoveCount(4);
        play.RecordLv(true, 14);
        // A minute passes between the end and the sending. The event must still say 12:10:45 and
        // 45 seconds of play.
        game.UtcNow += TimeSpan.FromMinutes(1);

        Assert.Equal(
            "LV=2 PLAYING_TIME=45 LV_CLEARED=YES INITIAL_MOVE=20 MOVE_LEFT=4 JEWEL_SHOP=NO PURCHASE_MOVE=1 PURCHASE_LIFE=0 "
            + "PURCHSAE_PRODUCT=NULL INITIAL_JEWEL=300 BOOSTER=NULL ITEM_1=1 ITEM_2=2 LIFE=5 GET_JEWEL=14",
            Send<FBAppEvent_LvComplete>(game, "QV_LV_FINISH", e => e.SetLvComplete(play)));
        Assert.Equal("2030-06-01 12:10:45Z", (string?)game.Events("QV_LV_FINISH", "firebase").Single()["PLAYER_TIME_UTC"]);
    }

    [Fact]
    public void Resuming_offline_before_the_login_counts_no_items_and_reaches_only_Facebook()
    {
        using var game = new HeadlessGame();
        game.Network.Reachability = Reachability.NotReachable;
        game.RunFor(0.2f);
        var session = Global.AppEventDataMgr.GetData<FBAppEvent_AppOpenData>();
        // Makes the count 1, so the 0 checked at the end shows that resuming began a new session.
        session.AddPlayCount();

        game.World.SetPaused(true);
        game.World.SetPaused(false);

        var resumed = Assert.Single(game.Events("QV_APP_OPEN"));
        Assert.Equal(("Fore Ground", 0), ((string?)resumed["SESSION_START"], (int)resumed["BOOSTER1"]!));
        Assert.Empty(game.Events("QV_APP_OPEN", "firebase"));
        Assert.Equal((game.UtcNow, 0), (session.AppStartTime, session.SessionLvPlayCount));
    }

    [Theory]
    [InlineData(DeviceKind.Phone, 1)]
    [InlineData(DeviceKind.Desktop, 0)]
    public void Only_a_phone_reports_and_only_its_first_player(DeviceKind device, int reports)
    {
        using var game = InLobby(options: new() { Device = device });

        // A second player arrives on the same device; nothing may be logged under this id.
        Global.UserMgr.UpdateSyncUserData(new UserData { id = 2 });
        Global.FaceBookMgr.SendAppEvent(paused: false);

        Assert.Equal(reports, game.Events("QV_APP_OPEN").Count);
        // In the braze channel, events are looked up by the player's id.
        Assert.Equal(reports, game.Events("1", "braze").Count);
        Assert.Empty(game.Events("2", "braze"));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_newest_lines()
    {
        using var game = new HeadlessGame();

        // Writes some two million characters, so the log has to drop old lines to stay within its
        // limit, and the last line must still be the newest.
        for (var line = 1; line <= 200; line++)
            Global.BrazeMgr.BrazeUserAttribute($"key{line}", new string('x', 10_000));

        var lines = game.StandIns.Analytics.ReadLines();
        Assert.InRange(lines.Sum(line => line.Length), 1, AnalyticsLog.MaxFileBytes);
        Assert.Contains("key200", lines[^1]);
    }

    /// <summary>Sends the event, and gives what follows the base parameters.</summary>
    private static string Send<T>(HeadlessGame game, string name, Action<T> fill) where T : FBAppEvent, new()
    {
        // Single below demands that the name was logged exactly once, so a test can send each
        // event only once per game. The firebase copy must carry the same parameters as the
        // Facebook one.
        using var appEvent = new T();
        fill(appEvent);
        Global.FaceBookMgr.LogAppEvent(appEvent);

        var sent = game.Events(name).Single();
        string[] baseKeys = ["PLAYER_UID", "APP_VERSION", "DEVICE_ID", "PLAYER_TIME_UTC", "PLATFORM"];
        Assert.Equal(baseKeys, sent.Take(5).Select(pair => pair.Key));
        Assert.Equal(OwnParameters(sent), OwnParameters(game.Events(name, "firebase").Single()));
        return OwnParameters(sent);
    }

    /// <summary>
    /// Skips the five base keys, whose place Send has checked first. Pairs keep their logged order,
    /// so a changed key order fails too.
    /// </summary>
    private static string OwnParameters(JsonObject sent) =>
        string.Join(' ', sent.Skip(5).Select(pair => $"{pair.Key}={pair.Value}"));
}
