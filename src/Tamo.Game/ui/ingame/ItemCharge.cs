namespace Tamo;

/// <summary>Pays the server for a hammer that has struck.</summary>
public static class ItemCharge
{
    /// <summary>The hammer has done its work, so the charge is tried until the policy gives it up.</summary>
    public static void Send(int itemId, Action charged) => FailurePolicy.ChargeItem(itemId, charged);
}
