namespace Tamo.Manager;

/// <summary>The saved records. A member's name is its key in the preferences.</summary>
public enum eDataKeyType
{
    ACCOUNT,
    OPTION,
    LIFE,
}
