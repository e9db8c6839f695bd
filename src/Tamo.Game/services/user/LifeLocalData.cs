using System.Globalization;
using System.Text.Json.Serialization;

namespace Tamo;

/// <summary>
/// The player's lives, which only the device knows, and the clock that gives them back. Gifts may exceed the maximum.
/// Lives that were paid for or won are stored at once; other changes wait for a save point.
/// </summary>
public sealed class LifeLocalData : UserBase
{
    private const string IsoFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK";
    private const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private uint _lifeCount = Constants.MAX_HEART_COUNT;
    private string _startChargingTime = "";

    [JsonIgnore]
    private DateTime _chargingStartTime;

    /// <summary>The time since the period began, as of the last tick.</summary>
    [JsonIgnore]
    private TimeSpan _chargingTime;

    public LifeLocalData()
    {
        GetData(this);
        if (DateTime.TryParseExact(_startChargingTime, IsoFormat, CultureInfo.InvariantCulture, AsUtc, out _chargingStartTime))
            return;

        // Older saves hold the time in the form of whichever culture the device had.
        var isOlderSave = DateTime.TryParse(_startChargingTime, CultureInfo.CurrentCulture, AsUtc, out var start);
        StartPeriod(isOlderSave ? start : Time.UtcNow);
    }

    public override eDataKeyType DataKey => eDataKeyType.LIFE;

    public uint LifeCount
    {
        get => _lifeCount;
        set => Change(ref _lifeCount, value);
    }

    public string StartChargingTime
    {
        get => _startChargingTime;
        private set => Change(ref _startChargingTime, value);
    }

    /// <summary>The time to the next life, as of the last tick that did not end a period.</summary>
    [JsonIgnore]
    public TimeSpan ChargingLeftTime { get; private set; }

    /// <summary>Reads the wall clock. A long absence is made up one period a tick, and no part of a period is lost.</summary>
    public void HeartBeat(float dt)
    {
        _chargingTime = Time.UtcNow - _chargingStartTime;
        if (_chargingTime < TimeSpan.Zero)
        {
            // The clock was set back, past the period's start. Counted from then, the wait would be as long as the clock
            // moved, so the period starts again now.
            StartPeriod(Time.UtcNow);
            _chargingTime = TimeSpan.Zero;
        }

        if (_chargingTime <= Constants.HEART_CHARGE_SECOND)
        {
            ChargingLeftTime = Constants.HEART_CHARGE_SECOND - _chargingTime;
            return;
        }

        if (LifeCount < Constants.MAX_HEART_COUNT)
            chargeLife(1);
        StartPeriod(_chargingStartTime + Constants.HEART_CHARGE_SECOND);
    }

    public bool UseLifeByPlayGame()
    {
        if (LifeCount == 0)
            return false;

        if (LifeCount == Constants.MAX_HEART_COUNT)
            StartPeriod(Time.UtcNow);
        LifeCount--;
        return true;
    }

    public void ChargeLifeByPurchase()
    {
        if (LifeCount < Constants.MAX_HEART_COUNT)
            LifeCount = Constants.MAX_HEART_COUNT;
        OnUpdateImmediately();
        Announce();
    }

    public void AddLifeByPurchase(uint addCount) => chargeAndStore(addCount);

    /// <summary>Lives owed from earlier, which never lift the count above the most that the game allows.</summary>
    /// <param name="room">Lives to leave room for, which come along with these.</param>
    public void AddOwedLives(uint addCount, uint room = 0)
    {
        var most = Constants.MAX_HEART_COUNT - Math.Min(room, Constants.MAX_HEART_COUNT);
        chargeAndStore(LifeCount >= most ? 0 : Math.Min(addCount, most - LifeCount));
    }

    public void AddLifeByGameClear(uint addCount) => chargeAndStore(addCount);

    private void chargeLife(uint count)
    {
        LifeCount = uint.CreateSaturating((ulong)LifeCount + count);
        Announce();
    }

    // What paid for these lives (jewels, a video, a level's play) is spent for good, so a crash before the next save
    // point must not take the lives too.
    private void chargeAndStore(uint count)
    {
        chargeLife(count);
        OnUpdateImmediately();
    }

    private void Announce() => Global.BroadCast(eBroadcastHandlerType.Widget, new MsgUpdateHeart(LifeCount));

    private void StartPeriod(DateTime start)
    {
        _chargingStartTime = DateTime.SpecifyKind(start, DateTimeKind.Utc);
        StartChargingTime = _chargingStartTime.ToString(IsoFormat, CultureInfo.InvariantCulture);
    }
}
