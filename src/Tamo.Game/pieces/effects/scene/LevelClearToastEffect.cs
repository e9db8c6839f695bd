/// <summary>The banner and the fanfare that open the finale.</summary>
public sealed class LevelClearToastEffect : ToastEffect
{
    public override void Play()
    {
        Show("TOAST_LEVELCLEAR", animatedChild: "eff_Harvest", state: "start");
        Global.SoundMgr.PlayMainBGM(eBGMType.INGAME_BGM_WIN, false, false, false);
    }
}
