/// <summary>Hears what happened on a cell; <paramref name="data"/> is the piece that it happened to.</summary>
public delegate void BoardCellEvent(BoardCell cell, object? data);
