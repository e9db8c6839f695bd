/*
 * Holds one reply and parses its text anew on each access; a missing key throws. As a record it
 * equals another with the same status and text, which tests use to compare whole replies.
 */
using System.Text.Json.Nodes;

namespace Tamo.Server.Tests;

internal sealed record Answer(int Status, string Text)
{
    public JsonNode Json => JsonNode.Parse(Text)!;
    public int Jewels => Me("jewel");
    public int Level => Me("level");
    public Dictionary<int, int> Items =>
        Json["userItems"]!.AsArray().ToDictionary(row => (int)row!["item_id"]!, row => (int)row!["cnt"]!);

    public int Me(string key) => (int)Json["me"]![key]!;

    public (int Item, int Count)[] Rewards(string key) =>
        [.. Json[key]!.AsArray().Select(row => ((int)row!["itemId"]!, (int)row["itemCount"]!))];
}
