namespace Tamo.Lib.Pattern;

/// <summary>What a component getter does when the component is missing.</summary>
public enum IfNotExist
{
    AddNew,
    ReturnNull,
}
