/// <summary>The configuration of one kind of piece, made once and shared by every piece of that kind.</summary>
public class BoardObjectPropertyBase
{
    /// <summary>The template that the skin is pooled from.</summary>
    public string skinnamebase { get; init; } = "";

    /// <summary>The name of the kind's goal icon.</summary>
    public string iconnamebase { get; init; } = "";

    public string animation_prefix { get; init; } = "";
    public string animation_idle { get; init; } = "IDLE";

    /// <summary>Empty for a kind without a pop animation.</summary>
    public string animation_pop { get; init; } = "POP";

    public string animation_make { get; init; } = "MAKE";
    public string animation_bounce { get; init; } = "BOUNCE";
    public string animation_hint { get; init; } = "HINT";
    public string animation_countdown { get; init; } = "WILD";

    /// <summary>The skin is animated by a skeleton rather than an animator.</summary>
    public bool isSpine { get; init; }

    /// <summary>A skeletal idle is posed once, and the skeleton is then switched off.</summary>
    public bool isStaticIdle { get; init; } = true;

    /// <summary>The score for the pop that takes the piece's last health.</summary>
    public int baseScore { get; init; } = 20;
}
