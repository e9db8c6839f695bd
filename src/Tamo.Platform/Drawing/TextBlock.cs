namespace Tamo.Platform;

/// <summary>Everything that decides a text's pixels, so that equal blocks can share them. An empty box sets no limits.</summary>
public sealed record TextBlock(string Text, TextStyle Style, Color Color, Vector2 Box);
