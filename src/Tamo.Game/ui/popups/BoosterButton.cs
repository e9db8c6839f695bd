namespace Tamo;

/// <summary>A booster's slot in the level-start popup. The level state keeps what is equipped, even with the popup gone.</summary>
public sealed class BoosterButton : Component
{
    /// <summary>Holds one picture for each booster, in the order of their ids.</summary>
    public required SceneObject _iconContainer;

    public required SceneObject _addMarking;
    public required SceneObject _amountMarking;
    public required Label _amountText;
    public required SceneObject _selectMarking;
    public required UIModuleButton _boosterButton;

    public int BoosterId { get; private set; }
    public bool isEquip { get; private set; }

    private ref bool EquippedInLevelState
    {
        get
        {
            var state = GameState.Instance;
            return ref BoosterId == ItemIds.Booster1 ? ref state.booster_1
                : ref BoosterId == ItemIds.Booster2 ? ref state.booster_2
                : ref state.booster_3;
        }
    }

    public void Init(int boosterIndex)
    {
        BoosterId = boosterIndex;
        if (Player.Level < Global.GameDataMgr.GetItemData((uint)BoosterId).unlockLevel)
        {
            _iconContainer.IsActive = _addMarking.IsActive = _amountMarking.IsActive = _selectMarking.IsActive = false;
            return;
        }

        isEquip = EquippedInLevelState;
        _iconContainer.IsActive = true;
        _iconContainer.ShowOnlyChild(BoosterId - ItemIds.Booster1);
        UpdateButtonState();
        _boosterButton.Set(onClickBooster);
    }

    /// <summary>Redraws the slot, as the shop that sold a booster closes.</summary>
    public void refreshItem() => UpdateButtonState();

    /// <summary>An equipped booster shows only its mark; one that is not shows the number owned, or the add mark.</summary>
    public void UpdateButtonState()
    {
        var owned = Player.CountOf(BoosterId);
        _selectMarking.IsActive = isEquip;
        _amountMarking.IsActive = !isEquip && owned > 0;
        _addMarking.IsActive = !isEquip && owned == 0;
        _amountText.Text = $"{owned}";
    }

    /// <summary>Equips or unequips a booster that the player owns, and offers one that the player lacks.</summary>
    public void onClickBooster()
    {
        if (Player.CountOf(BoosterId) == 0)
        {
            Navigation.OpenItemShop(BoosterId, refreshItem);
            return;
        }

        EquippedInLevelState = isEquip = !isEquip;
        UpdateButtonState();
    }
}
