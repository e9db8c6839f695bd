/// <summary>
/// Configures the vertical line block by handing its name to the shared line block base.
/// </summary>
public sealed class VerticalBlockProperty() : LineBlockPropertyBase("VERTICAL");
