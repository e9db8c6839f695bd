using static E_EngineState;

namespace Tamo.Headless;

// Playing a level. Cells are (column, row), with row 0 at the bottom.
public sealed partial class HeadlessGame
{
    public GameEngine Engine => Global.GameMgr.Setting.Engine ?? throw new GameFaultException("No level is on screen.");

    /// <summary>Starts a level file, without the level-start popup. No step of its opening has run yet.</summary>
    public void StartLevel(uint number) => Start(() => Global.GameMgr.Init(number));

    /// <summary>Starts a level record, without the level-start popup. No step of its opening has run yet.</summary>
    public void StartLevel(PacketGameInfo level) => Start(() => Global.GameMgr.LoadLevel(level));

    /// <summary>Runs until the player has the turn, is out of moves, or the level has ended.</summary>
    public void RunUntilTurn(float withinSeconds = 300) =>
        RunUntil(() => Engine.EnumEngineState is USERTURN or OUTOFMOVE or END, withinSeconds, "the player's turn or an ending");

    /// <summary>Drags one cell onto another. What follows is left to run.</summary>
    public void Swap(BoardCell from, BoardCell to) => Drag(PointOf(from), PointOf(to));

    public void Tap(BoardCell cell) => Click(PointOf(cell));

    /// <summary>The screen point at the centre of a cell.</summary>
    public Vector2 PointOf(BoardCell cell) => Engine.Camera.WorldToScreen(cell.GetWorldPosition().XY());

    /// <summary>Goes to the in-level page the way a player does, unless it is already there.</summary>
    public void EnterLevelScene()
    {
        RunUntil(() => Shown<IngameWidget>() is not null || Shown<LobbyWidget>() is not null, what: "a level");
        if (Shown<LobbyWidget>() is not null)
        {
            WaitFor<LobbyWidget>();
            Navigation.GoToLevel();
        }
        WaitFor<IngameWidget>();
    }

    private void Start(Action load)
    {
        EnterLevelScene();
        RunUntil(() => Global.NetMgr.IsIdle);
        // Hiding one popup may open the next.
        while (Global.WidgetMgr.GetAllActivePopupWidget() is [.., var topmost])
            topmost.Hide();

        load();
        if (!Global.GameMgr.IsLevelLoaded)
            throw new GameFaultException($"The level didn't load: {Log.LastOrDefault().Text}");
        Global.GameMgr.SettingGameEngine();
    }
}
