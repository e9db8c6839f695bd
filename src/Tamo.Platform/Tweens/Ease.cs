namespace Tamo.Platform;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    Linear,

    /// <summary>Keeps the start value until the end.</summary>
    Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InExpo, OutExpo,
    InCirc, OutCirc,
    InBack, OutBack,
    OutElastic,
}
