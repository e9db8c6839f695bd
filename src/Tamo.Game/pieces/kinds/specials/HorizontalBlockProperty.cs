/// <summary>
/// Hands its word to the base, which builds names such as IDLEHORIZONTAL from it.
/// </summary>
public sealed class HorizontalBlockProperty() : LineBlockPropertyBase("HORIZONTAL");
