/*
 * Keeps three on/off options as one enciphered record under the OPTION key. Property setters only
 * mark the record changed, leaving the write to a later OnUpdate.
 */
namespace Tamo;

/// <summary>The player's options. The three Set methods apply and store them at once.</summary>
public sealed class OptionLocalData : UserBase
{
    private bool _onBGM = true;
    private bool _onSFX = true;
    private bool _onPushMsg = true;

    /// <summary>
    /// Field initialisers run first, so the values above are what a first run stores and what an
    /// unreadable record leaves in place.
    /// </summary>
    public OptionLocalData() => GetData(this);

    public override eDataKeyType DataKey => eDataKeyType.OPTION;

    public bool OnBGM
    {
        get => _onBGM;
        set => Change(ref _onBGM, value);
    }

    public bool OnSFX
    {
        get => _onSFX;
        set => Change(ref _onSFX, value);
    }

    public bool OnPushMsg
    {
        get => _onPushMsg;
        set => Change(ref _onPushMsg, value);
    }

    public void SetBGM(bool isActive)
    {
        // Has to precede the store below, which writes only a record marked as changed; setting
        // the same value marks it too.
        OnBGM = isActive;
        Global.SoundMgr.SetOnBGM(isActive);
        OnUpdateImmediately();
    }

    public void SetSFX(bool isActive)
    {
        OnSFX = isActive;
        Global.SoundMgr.SetOnSFX(isActive);
        OnUpdateImmediately();
    }

    public void SetPushMsg(bool isActive)
    {
        OnPushMsg = isActive;
        OnUpdateImmediately();
    }
}
