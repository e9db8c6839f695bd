namespace Tamo.Manager;

/// <summary>What an answer means for the request that it answers, whatever its body.</summary>
public enum Verdict
{
    /// <summary>Carried out, and answered in a form the game can read, or shown carried out by the player's record.</summary>
    Done,

    /// <summary>Turned down for good by the server; whatever the device kept for it is forgotten.</summary>
    Refused,

    /// <summary>Perhaps carried out; the player's record is read back where it can tell.</summary>
    InDoubt,

    /// <summary>Certainly not carried out; whatever the device kept for it stays, to be sent again.</summary>
    NotCarriedOut,
}
