/// <summary>The axis of a skill. No skill tells the two apart: a line blast goes by its direction.</summary>
public enum E_SkillType
{
    VERTICAL,
    HORIZONTAL,
}
