/// <summary>The configuration of one kind of tile.</summary>
public class TilePropertyBase : BoardObjectPropertyBase;
