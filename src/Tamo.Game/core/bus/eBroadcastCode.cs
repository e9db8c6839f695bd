namespace Tamo.BroadCast;

/// <summary>A message's code: its category in the top byte and a running number in the low bits.</summary>
public enum eBroadcastCode : uint
{
    None = 0,

    System = 0x01000001,
    ChangeLanguage,

    Page = 0x02000001,
    PageTransition,
    PageEnter,
    PageExit,
    StartDialogueEvent,

    Game = 0x03000001,
    ApplyIngameBuff,

    Widget = 0x04000001,
    LoginFaceBookCode,
    LogoutFaceBookCode,
    UpdateJewelCode,
    UpdateFabricCode,
    UpdateHeartCode,
    RefreshMail,
    UpdateStarCode,
    SurveyResult,
    IngameItemClear,
    IngameItemEnable,
    IngameMoveCnt,
    SettingGoalIcon,
    Show5MovesLeft,
    ShowAds,
    HideAds,
    ShowIngameBtnTap,
    HideIngameBtnTap,
}
