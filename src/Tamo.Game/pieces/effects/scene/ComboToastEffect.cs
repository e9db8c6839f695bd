/// <summary>Praise for a turn with three or more cascading matches.</summary>
public sealed class ComboToastEffect(int combocount_) : ToastEffect
{
    public override void Play()
    {
        if (combocount_ < 3)
        {
            // Nothing will play, so no callback would end the effect; it must finish here or a
            // turn waiting for it would hang.
            isDone = true;
            return;
        }

        // The first matching arm wins, so the highest threshold stands first: 8 and up, then 5 to
        // 7, then 3 and 4.
        var (toast, sound) = combocount_ switch
        {
            >= 8 => ("TOAST_PERFECT", "sfx_level_combo_text_amazing"),
            >= 5 => ("TOAST_GREAT", "sfx_level_combo_text_fantastic"),
            _ => ("TOAST_GOOD", "sfx_level_combo_text_good"),
        };
        Log.Error($"[ComboToastEffect] {toast}");
        Global.SoundMgr.PlayIngameSFX(sound);
        Show(toast, animatedChild: toast, state: toast);
    }
}
