/*
 * Answers jewel spending; refilled lives are absent, as the device grants those itself.
 */
namespace Tamo;

public sealed record UseJewelResponseProtocol : IResProtocol
{
    public UserData me = new();
    public List<UserItemData> userItems = [];
}
