/*
 * Holds the fixed list of tips that the full-screen cards and the banner strip step through, each
 * by a running count modulo the list's length, so the list must not be empty.
 */
namespace Tamo.StandIns;

/// <summary>What a house advertisement has to say.</summary>
internal sealed record Tip(string Picture, string Title, string Text)
{
    /// <summary>
    /// Pictures are named without "Sprite/", which TipStrip puts in front itself.
    /// </summary>
    public static readonly IReadOnlyList<Tip> All =
    [
        new("Pieces/rocket_horizontal", "Rockets", "Match four in a line to make a rocket."),
        new("Pieces/bomb", "Bombs", "Match five in an L or a T to make a bomb."),
        new("Pieces/plane", "Paper planes", "Match a square of four to make a paper plane."),
        new("Pieces/rainbow_apple", "Rainbow apples", "Match five in a line to make a rainbow apple."),
        new("Items/booster_101", "Better together", "Swap two specials for a bigger blast."),
        new("Ui/jewels_2", "Moves to spare", "Every move you save earns you a jewel."),
        new("Ui/heart_large", "Take a break", "A life comes back every half hour."),
    ];
}
