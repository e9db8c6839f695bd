/// <summary>The way a line blast runs. North is up the screen.</summary>
public enum E_SkillLDirection
{
    SOUTH,
    NORTH,
    EAST,
    WEST,
}
