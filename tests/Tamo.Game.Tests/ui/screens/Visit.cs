using System.Text;

namespace Tamo.Game.Tests;

/// <summary>Gets a <see cref="HeadlessGame"/> to a screen, and reads what is on it.</summary>
internal static class Visit
{
    /// <summary>Swapping (2, 0) with (3, 0) pops three reds, and meets the goal.</summary>
    public static readonly TestLevel OneSwap = new("b y p y / r r g r") { Goals = "BA.C1:3", SpareMove = true };

    /// <summary>The same swap, but it doesn't meet the goal.</summary>
    public static readonly TestLevel Hopeless = OneSwap with { Goals = "BA.C1:12" };

    /// <summary>A returning player in the lobby, with no jewels but a new player's 300 and the gifts'.</summary>
    public static HeadlessGame Lobby(int level = 2, HeadlessOptions? options = null)
    {
        var game = new HeadlessGame(options);
        game.WaitFor<IngameWidget>();
        for (var cleared = 1; cleared < level; cleared++)
        {
            Global.RequestGameStart(false, [], null);
            Global.RequestGameEnd(true, 0, null);
        }

        game.Await();
        game.Restart();
        game.WaitFor<LobbyWidget>();
        game.Network.Calls.Clear();
        return game;
    }

    /// <summary>Opens the level-start popup on a test level, in place of the player's own.</summary>
    public static void OpenStartPopup(this HeadlessGame game, TestLevel level)
    {
        Global.GameMgr.LoadLevel(level.ToRecord());
        game.Click("Play");
    }

    /// <summary>A player in the first turn of a test level, entered from the lobby.</summary>
    public static HeadlessGame Level(TestLevel level, int number = 2, HeadlessOptions? options = null)
    {
        var game = Lobby(number, options);
        game.OpenStartPopup(level);
        game.Click("Start");
        game.WaitFor<IngameWidget>();
        game.RunUntilTurn();
        return game;
    }

    public static void MakeTheSwap(this HeadlessGame game) => game.Swap(game.Cell(2, 0), game.Cell(3, 0));

    public static BoardCell Cell(this HeadlessGame game, int col, int row) => game.Engine.Board[new Vector2Int(col, row)];

    /// <summary>Runs until the server has answered everything, and the screens have had a step to redraw.</summary>
    public static void Await(this HeadlessGame game)
    {
        game.RunUntil(() => Global.NetMgr.IsIdle, withinSeconds: 120);
        game.RunFor(0.1f);
    }

    public static void WatchVideo(this HeadlessGame game)
    {
        game.RunFor(6);
        game.Click("Collect");
        game.RunFor(0.2f);
        game.Await();
    }

    /// <summary>Answers the next request for a path in the server's place.</summary>
    public static void AnswerOnce(this HeadlessGame game, string path, int status, string body = "{}") =>
        game.Network.Intercept = call =>
        {
            if (!call.Url.EndsWith(path, StringComparison.Ordinal))
                return null;
            game.Network.Intercept = null;
            return Task.FromResult(new HttpReply(HttpState.Finished, status, body));
        };

    public static string LastBody(this HeadlessGame game, string path) =>
        Encoding.UTF8.GetString(game.Network.Calls.Last(call => call.Url.EndsWith(path, StringComparison.Ordinal)).Body);

    public static string LastEvent(this HeadlessGame game, string name) =>
        game.StandIns.Analytics.ReadLines().Last(line => line.Contains(name));

    /// <summary>The texts that show on it and below it.</summary>
    public static List<string> Texts(this Component view) =>
        [.. view.Object.GetAllInChildren<Label>().Select(label => label.Text)];

    public static void AssertShows(this Component view, params string[] texts) =>
        Assert.Superset(texts.ToHashSet(), view.Texts().ToHashSet());

    public static List<string> ShownChildren(this SceneObject container) =>
        [.. container.Children.Where(child => child.IsActive).Select(child => child.Name)];
}
