/// <summary>Tuning values of the skills, in board units and seconds.</summary>
public static class GameSkillConfig
{
    /// <summary>Must stay below one cell per fixed step, or a blast skips cells.</summary>
    public const float SKILL_LINE_REMOVE_SPEED = 2400;

    public const float SKILL_RAINBOW_NORMAL_DELAY = 0.1f;
    public const float SKILL_WILDWILD_SPEED = 1200;
}
