/// <summary>One match that a trial swap made.</summary>
public sealed record HintInfo(E_MATCHTYPE matchType, List<BlockBase> hintBlocks);
