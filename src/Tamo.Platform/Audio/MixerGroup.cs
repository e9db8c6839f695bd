/*
 * Works out its volume from the world's unscaled clock whenever it is read, so a blend needs no
 * update.
 */
namespace Tamo.Platform;

/// <summary>A volume that several sources share.</summary>
public sealed class MixerGroup
{
    private float _from, _to, _duration;
    private double _start;

    public float Volume => _duration <= 0
        ? _to
        : float.Lerp(_from, _to, (float)Math.Min(1, (World.Current.UnscaledElapsed - _start) / _duration));

    /// <summary>
    /// Volume is read before any field changes, so a blend interrupted at 0.5 goes on from 0.5.
    /// </summary>
    internal void BlendTo(float volume, float seconds) =>
        (_from, _to, _duration, _start) = (Volume, volume, seconds, World.Current.UnscaledElapsed);
}
