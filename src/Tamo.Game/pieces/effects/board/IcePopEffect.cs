/// <summary>Ice shattering.</summary>
public sealed class IcePopEffect() : TimedBoardEffect("ICEPOP", ePath.SRIngamePrefab);
