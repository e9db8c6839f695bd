namespace Tamo;

/// <summary>Reports how the open level ended.</summary>
public sealed class GameEndRequestProtocol : RequestProtocol
{
    public bool isSuccess;
    public uint earnJewel;

    public void IsSuccess(bool value) => isSuccess = value;

    public void EarnJewel(uint value) => earnJewel = value;
}
