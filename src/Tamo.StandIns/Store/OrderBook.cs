using System.Text.Json;

namespace Tamo.StandIns;

/// <summary>The orders that are paid and not yet confirmed, kept in the data folder.</summary>
internal sealed class OrderBook
{
    private const string FileName = "store-orders.json";

    private readonly DataFolder _folder;

    public OrderBook(DataFolder folder)
    {
        _folder = folder;
        try
        {
            Unconfirmed = Json.Read<Order[]>(folder.Read(FileName) ?? "[]");
        }
        catch (JsonException)
        {
            folder.SetAside(FileName);
        }
    }

    public IReadOnlyList<Order> Unconfirmed { get; private set; } = [];

    /// <returns>False when the order could not be stored, and so was not placed.</returns>
    public bool TryPlace(Order order) => TryStore([.. Unconfirmed, order]);

    public void Confirm(string orderId) => TryStore([.. Unconfirmed.Where(order => order.orderId != orderId)]);

    private bool TryStore(Order[] orders) => _folder.TryChange(FileName, () =>
    {
        _folder.Write(FileName, Json.Write(orders));
        Unconfirmed = orders;
    });
}
