namespace Tamo;

/// <summary>How a request ended. Any other HTTP status passes through as its number.</summary>
public enum eStatusCode
{
    /// <summary>An answer came, but it couldn't be read as the record that the request expects.</summary>
    Unreadable = -2,

    /// <summary>The device is offline, or no answer came.</summary>
    LostConnect = -1,
    Success = 200,
    Fail_400 = 400,

    /// <summary>Leads back to the title; the screen that asked never sees it.</summary>
    Fail_401 = 401,

    /// <summary>Also stands for a purchase that failed at the store.</summary>
    Fail_500 = 500,

    /// <summary>The server's disk is full, so it could store nothing.</summary>
    DiskFull = 507,
}
