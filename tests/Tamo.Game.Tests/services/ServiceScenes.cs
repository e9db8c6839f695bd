using System.Text;
using System.Text.Json.Nodes;

namespace Tamo.Game.Tests;

/// <summary>Situations and observations that the tests of the online services share.</summary>
internal static class ServiceScenes
{
    /// <summary>A game whose player has already cleared the earlier levels, resting in the lobby.</summary>
    public static HeadlessGame InLobby(int level = 2, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        var token = (string)game.Tell("users/login", $$"""{"deviceId":"{{Device.Id}}"}""")["token"]!;
        for (var cleared = 1; cleared < level; cleared++)
        {
            game.Tell("game/start", "{}", token);
            game.Tell("game/end", """{"isSuccess":true}""", token);
        }

        game.WaitFor<LobbyWidget>();
        return game;
    }

    public static void RestartToLobby(this HeadlessGame game)
    {
        game.Restart();
        game.WaitFor<LobbyWidget>();
    }

    public static void RunUntilIdle(this HeadlessGame game) => game.RunUntil(() => Global.NetMgr.IsIdle);

    /// <summary>Answers in the server's place from now on.</summary>
    public static void AnswerWith(this HeadlessGame game, int status, string body) =>
        game.Network.Intercept = _ => Task.FromResult(new HttpReply(HttpState.Finished, status, body));

    /// <summary>Closes the connection-lost popup, which has to be there.</summary>
    public static void AcknowledgeLostConnection(this HeadlessGame game) =>
        game.Click(game.WaitFor<ConnectionLostPopupWidget>().Object.GetInChildren<Button>()!);

    public static string Text(this HttpCall call) => Encoding.UTF8.GetString(call.Body);

    /// <summary>The parameters of each event of that name that reached the service.</summary>
    public static List<JsonObject> Events(this HeadlessGame game, string name, string service = "facebook") =>
    [
        .. from line in game.StandIns.Analytics.ReadLines()
           let entry = JsonNode.Parse(line)!
           where (string?)entry["service"] == service && (string?)entry["name"] == name
           select entry["parameters"]!.AsObject(),
    ];

    private static JsonNode Tell(this HeadlessGame game, string path, string body, string token = "")
    {
        var headers = new Dictionary<string, string> { ["Authorization"] = "Bearer " + token };
        return JsonNode.Parse(game.Network.AskServer(new HttpCall("POST", path, headers, Encoding.UTF8.GetBytes(body))).Text)!;
    }
}
