/// <summary>A rope snapping.</summary>
public sealed class RopeLayeredPopEffect() : TimedBoardEffect("ROPELAYEREDPOP", sound: "sfx_obstacle_rope_cut");
