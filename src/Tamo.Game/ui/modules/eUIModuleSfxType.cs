namespace Tamo.UIModule;

/// <summary>The sounds of controls and popups.</summary>
public enum eUIModuleSfxType
{
    COMMON_BUTTON_CLICK,
    COMMON_POPUP_CLOSE,
    COMMON_POPUP_OPEN,
    LEVEL_START_POPUP_OPEN,
}
