/*
 * Checks how LifeLocalData earns and spends lives against a clock that the test sets. Saved puts
 * an encrypted record into the game's preferences, and the LifeLocalData built right after starts
 * from it; HeartBeat(0) then brings it up to _game.UtcNow. So the game must exist first, and the
 * record must be stored before LifeLocalData is built. A life takes 30 minutes, and waiting fills
 * the count no further than five.
 */
using System.Globalization;

namespace Tamo.Game.Tests;

public sealed class LivesTests : IDisposable
{
    private readonly HeadlessGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(5, 30)]
    [InlineData(3, 20)]
    [InlineData(7, 20)]
    public void Only_spending_from_exactly_five_restarts_the_clock(uint count, int minutesLeft)
    {
        // Ten minutes have run. Spending from 3 or 7 leaves 30 - 10 = 20 on the clock; spending
        // from 5 begins a full 30.
        var lives = Saved(count, minutesAgo: 10);

        Assert.True(lives.UseLifeByPlayGame());
        lives.HeartBeat(0);

        Assert.Equal((count - 1, TimeSpan.FromMinutes(minutesLeft)), (lives.LifeCount, lives.ChargingLeftTime));
    }

    [Fact]
    public void A_life_comes_just_after_half_an_hour()
    {
        var lives = Saved(0, minutesAgo: 30);

        // At exactly 30 minutes the life is not there yet: the period must be exceeded, if only by
        // a millisecond.
        lives.HeartBeat(0);
        Assert.False(lives.UseLifeByPlayGame());

        _game.UtcNow += TimeSpan.FromMilliseconds(1);
        lives.HeartBeat(0);
        Assert.Equal(1u, lives.LifeCount);
    }

    [Fact]
    public void An_absence_is_made_up_a_life_a_tick_without_losing_the_running_period()
    {
        // 160 minutes are five periods and 10 minutes over. Four ticks fill 1 to 5, and the 10
        // minutes still count, so 20 are left.
        var lives = Saved(1, minutesAgo: 160);

        List<uint> counts = [];
        for (var tick = 0; tick < 6; tick++)
        {
            lives.HeartBeat(0);
            counts.Add(lives.LifeCount);
        }

        Assert.Equal([2u, 3, 4, 5, 5, 5], counts);
        Assert.Equal(TimeSpan.FromMinutes(20), lives.ChargingLeftTime);
    }

    [Fact]
    public void A_clock_set_back_starts_the_period_again_from_the_new_time()
    {
        // A negative age puts the saved start 20 minutes ahead of the clock.
        var lives = Saved(2, minutesAgo: -20);

        lives.HeartBeat(0);
        Assert.Equal((2u, TimeSpan.FromMinutes(30)), (lives.LifeCount, lives.ChargingLeftTime));

        _game.UtcNow += TimeSpan.FromMinutes(31);
        lives.HeartBeat(0);
        Assert.Equal(3u, lives.LifeCount);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(6, 6)]
    public void A_refill_never_takes_lives_away(uint before, uint after)
    {
        var lives = Saved(before, minutesAgo: 0);
        lives.ChargeLifeByPurchase();
        Assert.Equal(after, lives.LifeCount);
    }

    [Theory]
    [InlineData("en-US", "2030-06-01T11:50:00Z", 20)]
    [InlineData("th-TH", "2030-06-01T11:50:00Z", 20)]
    [InlineData("en-US", "6/1/2030 11:50:00 AM", 20)]
    [InlineData("en-GB", "01/06/2030 11:50:00", 20)]
    [InlineData("en-US", "teatime", 30)]
    public void The_start_is_read_in_either_form_and_kept_in_ISO(string culture, string stored, int minutesLeft)
    {
        var original = CultureInfo.CurrentCulture;
        // The culture is in force only while the record is stored and read, not during the checks.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        var lives = Saved(1, stored);
        CultureInfo.CurrentCulture = original;

        lives.HeartBeat(0);

        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), lives.ChargingLeftTime);
        Assert.Equal(minutesLeft == 20 ? "2030-06-01T11:50:00Z" : "2030-06-01T12:00:00Z", lives.StartChargingTime);
    }

    private LifeLocalData Saved(uint count, int minutesAgo) => Saved(count, _game.UtcNow.AddMinutes(-minutesAgo).ToString("O"));

    private LifeLocalData Saved(uint count, string start)
    {
        var json = $$"""{"_lifeCount":{{count}},"_startChargingTime":"{{start}}"}""";
        _game.Preferences.Set("LIFE", SecurityAsist.EncryptString(json));
        return new LifeLocalData();
    }
}
