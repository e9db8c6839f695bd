namespace Tamo;

/// <summary>The bar that fills by a tenth with every clear, until the bonus gift.</summary>
public sealed class GiftGauge(Rect bar, Label text)
{
    public const float FullWidth = 274;
    public const float Height = 26;

    public Rect Bar => bar;
    public Label Text => text;

    public void Show(uint clears)
    {
        bar.SizeDelta = new Vector2(clears * FullWidth / Constants.BONUS_REWARD_GET_CLEAR_COUNT, Height);
        text.Text = $"{clears}/{Constants.BONUS_REWARD_GET_CLEAR_COUNT}";
    }
}
