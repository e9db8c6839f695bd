/// <summary>A wooden box losing a chain or, once those are off, a plank.</summary>
public sealed class WoodBoxPopEffect(int health_) : TimedBoardEffect(
    health_ > 2 ? "WOODBOX_CHAINPOP" : "WOODBOX_WOODPOP", ePath.SRIngamePrefab, sound: "sfx_obstacle_wooden_box_destroy");
