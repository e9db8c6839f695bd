/// <summary>A piece as the level strings write it: a category letter, a kind letter and its parameters.</summary>
public readonly record struct PieceToken(char Category, char Letter, GameBoardObjectParameter Parameters, bool HasParameters);
