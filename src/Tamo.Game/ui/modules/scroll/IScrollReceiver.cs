namespace Tamo.UIModule;

/// <summary>Hears from the cells of a recycling list.</summary>
public interface IScrollReceiver
{
    void OnSetInfoEvent<TValue>(TValue value);

    void OnSelectEvent<TValue>(TValue value);

    void OnDoubleClickEvent<TValue>(TValue value);
}
