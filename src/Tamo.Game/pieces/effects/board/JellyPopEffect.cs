/// <summary>A box or a slime layer bursting.</summary>
public sealed class JellyPopEffect() : TimedBoardEffect("JELLYPOP", sound: "sfx_obstacle_jelly_destroy");
