/// <summary>A level file that cannot be played, with the place of the mistake.</summary>
public sealed class LevelFormatException(int level, string field, string token, string reason)
    : FormatException($"Level {level}, {field}: \"{token}\" {reason}")
{
    public int Level { get; } = level;
    public string Field { get; } = field;
    public string Token { get; } = token;

    /// <summary>Continues a sentence whose subject is the token, such as "is not an integer".</summary>
    public string Reason { get; } = reason;
}
