/*
 * Tweens add themselves when constructed; killing one only marks it, and Advance drops the marked
 * ones after its loop.
 */
namespace Tamo.Platform;

/// <summary>Advances a world's tweens in the order they were made.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count(tween => tween.IsPlaying);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal void KillAllOf(Entity target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    internal void Advance(float dt)
    {
        // The count is fixed first, so a tween added by a callback waits for the next call.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            try
            {
                _tweens[i].Advance(dt);
            }
            catch (Exception exception)
            {
                // Left playing, it could throw again at the next call.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsPlaying);
    }
}
