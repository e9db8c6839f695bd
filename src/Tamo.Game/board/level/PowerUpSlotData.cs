/// <summary>A gauge that popped blocks of one colour fill. Like a goal, it has a real level and a shown one.</summary>
public sealed class PowerUpSlotData
{
    public string name = "";

    /// <summary>The slot's weight when slots are drawn.</summary>
    public int baseprob = 33;

    public int targetcolor = 1;
    public int targetcount = 10;
    public E_Blocktype maketype = E_Blocktype.BOOMERANG;
    public int[] makeprob = [15, 65, 20];
    public int currentRealCount;

    private int _intCurrentTargetCount;

    public event Action? VALUE_CHANGED;
    public event Action? APPLY_POWERUP;

    public int currenttargetcount
    {
        get => _intCurrentTargetCount;
        set
        {
            _intCurrentTargetCount = Math.Min(value, targetcount);
            VALUE_CHANGED?.Invoke();
        }
    }

    public PowerUpSlotData SetDummy(int baseprob_, int color_, int count_, E_Blocktype maketype_, int[] makeprob_)
    {
        (baseprob, targetcolor, targetcount, maketype, makeprob) = (baseprob_, color_, count_, maketype_, makeprob_);
        return this;
    }

    /// <summary>No table describes slots, so a row changes nothing.</summary>
    public void SetData(string row) { }

    public bool IsPowerUpReady() => currentRealCount >= targetcount;

    public void ApplyPowerUp()
    {
        if (!IsPowerUpReady())
            return;
        currenttargetcount = 0;
        currentRealCount = 0;
        APPLY_POWERUP?.Invoke();
    }
}
