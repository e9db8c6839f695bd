namespace Tamo;

/// <summary>Pays the server for a hammer that has struck.</summary>
public static class ItemCharge
{
    // The hammer has done its work, so a charge whose answer didn't come through is sent again a few times; the server
    // reads back whether the last one was taken before anything is sent twice. Its refusal is final.
    public static void Send(int itemId, Action charged, int triesLeft = RequestPolicy.Tries) =>
        Global.RequestUseItem((uint)itemId, (status, _) =>
        {
            if (status != eStatusCode.Success && !RequestPolicy.IsRefusal(status) && triesLeft > 1)
                Send(itemId, charged, triesLeft - 1);
            else
                charged();
        });
}
