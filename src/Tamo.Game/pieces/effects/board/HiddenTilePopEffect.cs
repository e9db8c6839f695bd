/// <summary>A tuft of grass bursting, under the blocks.</summary>
public sealed class HiddenTilePopEffect() : TimedBoardEffect("HIDDENTILEPOP", layer: E_DPLAYER.INNEREFFECT);
