/// <summary>
/// Defaults the colour to 1; as the colour is the group, gamchos given none chain together.
/// </summary>
public sealed class GamchoBlockProperty : ObstacleBlockPropertyBase
{
    public GamchoBlockProperty()
    {
        skinnamebase = "GAMCHO";
        iconnamebase = "GAMCHO";
        default_color = 1;
    }
}
