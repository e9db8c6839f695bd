namespace Tamo.Widget;

/// <summary>The linear fade of widgets and of the whole picture.</summary>
internal static class Fading
{
    /// <summary>Sets an alpha after each frame, from 0 up to 1 or, when inverse, from 1 down to 0.</summary>
    public static Routine Run(float duration, bool inverse, Action<float> setAlpha, Action? completed = null)
    {
        for (var t = 0f; t < 1;)
        {
            yield return Wait.EndOfFrame;
            t = duration > 0 ? Math.Min(t + Time.Delta / duration, 1) : 1;
            setAlpha(inverse ? 1 - t : t);
        }

        completed?.Invoke();
    }
}
