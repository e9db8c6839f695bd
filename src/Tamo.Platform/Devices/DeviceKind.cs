namespace Tamo.Platform;

/// <summary>What the platform reports itself as. The values are the platform codes that a saved account holds.</summary>
public enum DeviceKind
{
    /// <summary>The pointer is a mouse and there is no back key.</summary>
    Desktop = 1,

    /// <summary>An Android phone: the pointer is a touch and Escape is the back key.</summary>
    Phone = 2,
}
