/*
 * Answers a level start; a lost one is rebuilt from the player's record.
 */
namespace Tamo;

public sealed record GameStartResponseProtocol : IResProtocol
{
    public UserData me = new();
    public List<UserItemData> userItems = [];
}
