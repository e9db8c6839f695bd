namespace Tamo.Page;

/// <summary>How a page change ended.</summary>
public enum ePageTransitionErrorCode
{
    Success,
    Failure,
}
