namespace Tamo.Manager;

/// <summary>The languages that the text table can hold.</summary>
public enum eLocalizationType
{
    EN,
    FR,
    ES,
    DE,
    IT,
    ZHCHT,
}
