/*
 * Answers an item charge with the player and items as they stand afterwards.
 */
namespace Tamo;

public sealed record UseItemResponseProtocol : IResProtocol
{
    public UserData me = new();
    public List<UserItemData> userItems = [];
}
