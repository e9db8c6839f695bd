/// <summary>The names and the score of a gold bar.</summary>
public sealed class GoldBarProperty
{
    public readonly string skinnamebase = "HIDDEN_OBJECT";
    public readonly string iconnamebase = "HIDDEN_OBJECT";
    public readonly string animation_idle = "IDLE";
    public readonly string animation_pop = "POP";
    public readonly string animation_make = "GEN";
    public readonly string animation_bounce = "BOUNCE";
    public readonly int baseScore = 150;
}
