namespace Tamo;

/// <summary>A hammer's slot, with the number owned or, when there is none, a button to buy more.</summary>
public sealed class IngameItemSlot : BaseItemSlot
{
    public required SceneObject goAmount;
    public required Label txtCount;
    public required UIModuleButton btnPlus;

    public event Action? OnItemBtn;
    public event Action? OnPlusBtn;

    public override void SetIndex(int idx, int isUsed) => _isUsed = isUsed == 1;

    public override void OnBtnItem()
    {
        if (_isUsed)
            OnItemBtn?.Invoke();
    }

    public void SetCount(int count)
    {
        var isOwned = count > 0;
        txtCount.Text = $"{count}";
        goAmount.IsActive = isOwned;
        btnItem.Enabled = isOwned;
        btnPlus.Object.IsActive = !isOwned;
        btnPlus.Set(onBtnPlus);
    }

    public void onBtnPlus() => OnPlusBtn?.Invoke();
}
