/*
 * Shows the life count and either a countdown or the "full" text. The count changes through
 * UpdateValue, while TimeTicker must be called repeatedly to keep the time and the choice of text
 * current.
 */
namespace Tamo;

/// <summary>The player's lives, and the time until the next one.</summary>
public sealed class LifeView : CurrencyViewBase
{
    public required Label _timeText;
    public required LocalizationText _fullLocalizationText;

    private readonly Countdown _countdown = new();

    public override void Init()
    {
        base.Init();
        UpdateValue($"{Player.Lives.LifeCount}");
        TimeTicker();
    }

    public override void UpdateValue(string updateString)
    {
        base.UpdateValue(updateString);
        // Fullness is read from Player, not from the text passed in, so Player must be up to date
        // before this call.
        _addButton.SetActive(!Player.HasFullLives);
    }

    public void TimeTicker()
    {
        var isFull = Player.HasFullLives;
        _fullLocalizationText.Object.IsActive = isFull;
        _timeText.Object.IsActive = !isFull;
        if (!isFull)
            _timeText.Text = _countdown.Format(Player.Lives.ChargingLeftTime);
    }

    protected override void onClickAddCurrency() => Navigation.Open(Constants.LIFE_SHOP_POPUP_WIDGET_NAME);
}
