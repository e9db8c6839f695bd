/// <summary>
/// Keeps the base's wear by hammers and nearby matches, but excludes the truck from what a truck
/// may drive over.
/// </summary>
public sealed class JackInTheBoxBlockProperty : ObstacleBlockPropertyBase
{
    public JackInTheBoxBlockProperty()
    {
        skinnamebase = "TRUCK";
        iconnamebase = "JACKINTHEBOX";
        animation_prefix = "TRUCK";
        isStaticIdle = false;
        isJackInTheBoxable = false;
    }
}
