namespace Tamo;

/// <summary>How a request ended. Any other HTTP status passes through as its number.</summary>
public enum eStatusCode
{
    /// <summary>The device is offline, or no answer came.</summary>
    LostConnect = -1,
    Success = 200,
    Fail_400 = 400,

    /// <summary>Leads back to the title; the screen that asked never sees it.</summary>
    Fail_401 = 401,

    /// <summary>Also stands for an unreadable answer, and for a purchase that failed at the store.</summary>
    Fail_500 = 500,
}
