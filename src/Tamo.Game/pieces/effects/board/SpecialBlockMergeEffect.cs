/// <summary>The glow of a special block that has just been made.</summary>
public sealed class SpecialBlockMergeEffect() : AnimatedBoardEffect(new("SPECIALBLOCKMERGE"), "PLAY");
