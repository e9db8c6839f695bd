namespace Tamo;

/// <summary>Who this device is to the server. The identity of the first run stays for good.</summary>
public sealed class AccountLocalData : UserBase
{
    public string OS = Device.OperatingSystem;
    public int Platform = (int)Device.Kind;
    public string DeviceID = Device.Id;

    private uint _userID;
    private string _adsID = "";

    public AccountLocalData()
    {
        GetData(this);

        // An account stored before the id had one spelling is sent in it from now on, and stored so at the next save.
        if (DeviceIds.Canonical(DeviceID) is var canonical && canonical != DeviceID)
            Change(ref DeviceID, canonical);
    }

    public override eDataKeyType DataKey => eDataKeyType.ACCOUNT;

    public uint UserID
    {
        get => _userID;
        set => Change(ref _userID, value);
    }

    public string AdsID
    {
        get => _adsID;
        set => Change(ref _adsID, value);
    }

    public override void CreateData()
    {
        World.Current.Service<IAdNetwork>().RequestAdvertisingId(id => AdsID = id);
        base.CreateData();
    }

    /// <summary>Takes the identity of an earlier account of this device's, found where the stored one couldn't be read.</summary>
    public void TakeDeviceID(string deviceId)
    {
        Change(ref DeviceID, DeviceIds.Canonical(deviceId));
        OnUpdateImmediately();
    }

    public void SetUserID(uint id)
    {
        if (id != UserID)
            UserID = id;
    }
}
