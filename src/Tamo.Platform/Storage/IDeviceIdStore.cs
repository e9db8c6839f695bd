namespace Tamo.Platform;

/// <summary>Keeps, from one run to the next, the id that the game's server knows this device by.</summary>
public interface IDeviceIdStore
{
    /// <summary>
    /// The id kept before is damaged beyond reading, so <see cref="Device.Id"/> is a new one made on this start.
    /// </summary>
    bool WasLost { get; }

    /// <summary>Keeps this id from now on, in place of the one kept before. False when it can't be kept.</summary>
    bool Keep(string id);
}
