namespace Tamo;

/// <summary>Shows the title screen, which logs the player in.</summary>
public sealed class TitlePage() : ScreenPage<TitleWidget>(Constants.TITLE_WIDGET_NAME);
