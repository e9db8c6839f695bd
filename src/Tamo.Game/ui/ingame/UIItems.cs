namespace Tamo;

/// <summary>The bar with the two hammers. It only chooses one; the engine runs it, and the bar then spends it.</summary>
public sealed class UIItems : Component
{
    /// <summary>The cross hammer's slot, then the single hammer's.</summary>
    public required IngameItemSlot[] arrSlots;

    public required SceneObject _goButton0Selected;
    public required SceneObject _goButton1Selected;
    public required SceneObject _goButton0Unlock;
    public required SceneObject _goButton1Unlock;

    private bool bEnable0;
    private bool bEnable1;

    // The level state has already forgotten its item when it reports it finished.
    private E_ItemsType currentIDX;

    public Button button0 => arrSlots[0].btnItem;
    public Button button1 => arrSlots[1].btnItem;

    public void Init()
    {
        Clear();
        SetIngameItems();
        GameState.Instance.ITEM_COMPLETED += OnItemCompleted;

        var level = GameState.Instance.leveldata;
        bEnable0 = level?.hasIngameItemPermission(0) ?? false;
        bEnable1 = level?.hasIngameItemPermission(1) ?? false;
        (button0.Object.IsActive, _goButton0Unlock.IsActive) = (bEnable0, !bEnable0);
        (button1.Object.IsActive, _goButton1Unlock.IsActive) = (bEnable1, !bEnable1);
        SetEnable(false);
    }

    public void Clear()
    {
        ClearEvent();
        ItemSelectCancle();
    }

    public void ClearEvent()
    {
        GameState.Instance.ITEM_COMPLETED -= OnItemCompleted;
        arrSlots[0].OnItemBtn -= OnItem0;
        arrSlots[0].OnPlusBtn -= onPlusItem0;
        arrSlots[1].OnItemBtn -= OnItem1;
        arrSlots[1].OnPlusBtn -= onPlusItem1;
    }

    public void SetEnable(bool enable)
    {
        button0.Interactable = arrSlots[0].btnPlus.Enabled = enable && bEnable0;
        button1.Interactable = arrSlots[1].btnPlus.Enabled = enable && bEnable1;
    }

    public void refreshItems()
    {
        arrSlots[0].SetCount((int)Player.CountOf(ItemIds.CrossHammer));
        arrSlots[1].SetCount((int)Player.CountOf(ItemIds.SingleHammer));
    }

    /// <summary>Chooses the cross hammer, or drops it when it is chosen already.</summary>
    public void OnItem0() => Toggle(E_ItemsType.CROSSHAMMER);

    /// <summary>Chooses the single hammer, or drops it when it is chosen already.</summary>
    public void OnItem1() => Toggle(E_ItemsType.SINGLEHAMMER);

    private void onPlusItem0() => OfferMore(button0, ItemIds.CrossHammer);

    private void onPlusItem1() => OfferMore(button1, ItemIds.SingleHammer);

    /// <summary>Puts the slots to use, wires their buttons to the bar, and shows the counts.</summary>
    private void SetIngameItems()
    {
        for (var i = 0; i < arrSlots.Length; i++)
            arrSlots[i].SetIndex(i, isUsed: 1);
        arrSlots[0].OnItemBtn += OnItem0;
        arrSlots[0].OnPlusBtn += onPlusItem0;
        arrSlots[1].OnItemBtn += OnItem1;
        arrSlots[1].OnPlusBtn += onPlusItem1;
        refreshItems();
    }

    private void Toggle(E_ItemsType item)
    {
        var wasChosen = GameState.Instance.CurrentItem == item;
        ItemSelectCancle();
        if (wasChosen)
            return;
        GameState.Instance.CurrentItem = item;
        Highlight(item);
    }

    // The engine answers a cancel by starting the player's turn, so none is raised unless there is a choice to drop.
    private void ItemSelectCancle()
    {
        if (GameState.Instance.CurrentItem != E_ItemsType.NONE)
            GameState.Instance.CurrentItem = E_ItemsType.NONE;
        Highlight(E_ItemsType.NONE);
    }

    private void Highlight(E_ItemsType item)
    {
        currentIDX = item;
        _goButton0Selected.IsActive = item == E_ItemsType.CROSSHAMMER;
        _goButton1Selected.IsActive = item == E_ItemsType.SINGLEHAMMER;
    }

    private void OfferMore(Button itemButton, int itemId)
    {
        if (itemButton.Interactable)
            Navigation.OpenItemShop(itemId, refreshItems);
    }

    private void OnItemCompleted()
    {
        var itemId = currentIDX == E_ItemsType.SINGLEHAMMER ? ItemIds.SingleHammer : ItemIds.CrossHammer;
        Highlight(E_ItemsType.NONE);
        ItemCharge.Send(itemId, refreshItems);
    }
}
