/// <summary>A shield taking a hit.</summary>
public sealed class ShieldPopEffect() : TimedBoardEffect("CUSIONPOP", sound: "sfx_obstacle_foxstone_destroy");
