namespace Tamo;

/// <summary>The buttons of a system dialog. The hide-bottom kinds have one, which closes it without an answer.</summary>
public enum eSystemPopupType
{
    OK,
    OKAndCancel,
    OK_HideBottom,
    OKAndCancel_HideBottom,
}
