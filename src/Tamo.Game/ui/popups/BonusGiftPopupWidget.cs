namespace Tamo;

/// <summary>Explains the gift that every tenth clear brings, and shows how far off it is.</summary>
public sealed class BonusGiftPopupWidget : WidgetBase
{
    public required UIModuleButton _closeButton;
    public required UIModuleButton _continueButton;
    public required LocalizationText _descText;

    /// <summary>Holds one piece for each clear.</summary>
    public required SceneObject _gaugeContainer;

    protected override void OnEnter()
    {
        _closeButton.Set(() => Hide());
        _continueButton.Set(Continue);
    }

    protected override void ShowWidget()
    {
        base.ShowWidget();
        var clears = Player.ClearsSinceGift;
        foreach (var (i, piece) in _gaugeContainer.Children.Index())
            piece.IsActive = i < clears;
        _descText.SetTextKey("string_bonusgift_dec", Constants.BONUS_REWARD_GET_CLEAR_COUNT - clears);
    }

    private void Continue()
    {
        Hide();
        Navigation.OpenLevelStart();
    }
}
