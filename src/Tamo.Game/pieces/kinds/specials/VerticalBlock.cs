/// <summary>Clears its column.</summary>
public sealed class VerticalBlock() : LineBlockBase(E_Blocktype.VERTICAL, Properties.VERTICAL_BLOCK);
