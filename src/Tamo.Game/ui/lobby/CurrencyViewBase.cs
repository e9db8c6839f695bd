namespace Tamo;

/// <summary>A counter of something that the player owns, with a button to get more.</summary>
public abstract class CurrencyViewBase : Component
{
    public required UIModuleButton _addButton;
    public required Label _valueText;

    public bool isInitialize { get; private set; }

    public virtual void Init()
    {
        isInitialize = true;
        _addButton.Set(onClickAddCurrency);
    }

    public virtual void Dispose() => isInitialize = false;

    public virtual void UpdateValue(string updateString) => _valueText.Text = updateString;

    protected abstract void onClickAddCurrency();
}
