/// <summary>Clears its row.</summary>
public sealed class HorizontalBlock() : LineBlockBase(E_Blocktype.HORIZONTAL, Properties.HORIZONTAL_BLOCK);
