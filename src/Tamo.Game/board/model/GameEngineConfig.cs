/// <summary>Tuning values of the board. Distances are in board units, times in seconds.</summary>
public static class GameEngineConfig
{
    /// <summary>
    /// Depth offsets get smaller towards the viewer: a block's cover subtracts the category offset
    /// and then 20 per type value, so 500 keeps the categories apart for up to 24 type steps.
    /// </summary>
    public const float OFFSET_ROW_Z = 1;
    public const float OFFSET_CATEGORY_Z = 500;
    public const float OFFSET_TYPE_Z = 20;

    /// <summary>
    /// Level strings depend on these sizes. A board needs 9 x 9 = 81 tokens, so raising either
    /// number rejects boards of 81, and changing the row count also moves tokens to other cells.
    /// </summary>
    public const int MAX_BOARD_COLUMN = 9;
    public const int MAX_BOARD_ROW = 9;
    public const float BOARDCELL_WIDTH = 76;
    public const float BOARDCELL_HEIGHT = 76;
    public const float TEST_SCALE = 1;
    public const float GAMEBOARD_POSITION_OFFSET_X = 0;
    public const float GAMEBOARD_POSITION_OFFSET_Y = 16;

    /// <summary>
    /// The square root of 2, the length of a diagonal step against a straight one: 76 units become
    /// about 107.5.
    /// </summary>
    public const float DROP_DIAGNAL_CORRECTION_FACTOR = 1.4142135f;
    public const float DROP_MAXVELOCITY = 6000;
    public const float DROP_ACCELERATION = 6000;
    public const float BOUNCING_VELOCITY_CORRECTION_FACTOR = 0.1f;
    public const float POP_DELAY_TIME = 0.2f;
    public const float GAMCHO_RELEASE_DELAY_TIME = 0.1f;
    public const float SWAP_INITIAL_VELOCITY = 250;
    public const float MERGE_VELOCITY = 1000;
    public const float INVINCIBLE_TIME = 0.2f;
    /// <summary>
    /// At a steady 500 units a second, a belt step of 76 units takes about 0.15 seconds.
    /// </summary>
    public const float BELT_VELOCITY = 500;
    public const float MARBLE_MOVE_VELOCITY = 2500;
    public const int MARBLE_ROLLING_COUNT = 99;
    public const float PLANE_MOVE_VELOCITY = 1000;
    public const float PLANE_ROTATE_VELOCITY = 560;

    public const string BOARD_SYSTEM_BELT = "B";
    public const string BOARD_SYSTEM_ROTATION = "R";
    public const string BOARD_SYSTEM_MOVE = "M";
    public const string BOARD_SYSTEM_GENERATOR = "G";
    public const string BOARD_SYSTEM_BIGPLATE = "P";

    public const int SCORE_NORMAL_MATCH_BASE = 20;
    public const int SCORE_SPECIAL_BOMB_MATCH_BASE = 30;
    public const int SCORE_SPECIAL_WILD_MATCH_BASE = 40;

    /// <summary>
    /// Multiplied by a cell step, this gives a distance on the board: a step of (-1, 0) becomes
    /// (-76, 0).
    /// </summary>
    public static Vector2 CellSize => new(BOARDCELL_WIDTH, BOARDCELL_HEIGHT);

    /// <summary>The horizontal shift that centres the used cells of the running level.</summary>
    public static float BOARD_POSITION_OFFSET_X
    {
        // The value lives in the current world's Centring object, not in a static field, so it
        // belongs to whichever world is current when it is read or written.
        get => World.Current.Single<Centring>().X;
        set => World.Current.Single<Centring>().X = value;
    }

    /// <summary>The vertical shift that centres the used cells of the running level.</summary>
    public static float BOARD_POSITION_OFFSET_Y
    {
        get => World.Current.Single<Centring>().Y;
        set => World.Current.Single<Centring>().Y = value;
    }

    private sealed class Centring
    {
        public float X;
        public float Y;
    }
}
