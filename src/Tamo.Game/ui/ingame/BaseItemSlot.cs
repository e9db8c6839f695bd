namespace Tamo;

/// <summary>A slot of the item bar: a button that takes presses once the bar has put the slot to use.</summary>
public abstract class BaseItemSlot : Component
{
    public required Button btnItem;

    protected bool _isUsed;

    public abstract void SetIndex(int idx, int isUsed);

    public abstract void OnBtnItem();

    protected override void OnCreated() => btnItem.Clicked += OnBtnItem;
}
