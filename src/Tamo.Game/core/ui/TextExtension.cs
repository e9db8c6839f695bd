using System.Diagnostics.CodeAnalysis;

namespace Tamo.Extension;

/// <summary>Changes a text, and does nothing for one that is missing.</summary>
public static class TextExtension
{
    private const float CrossFadeSeconds = 0.5f;

    public static void SetText(this Label? target, string text) => target.OrNull()?.Text = text;

    /// <summary>Without a cross-fade the colour is set at once, and a fade still running is stopped, or it would undo it.</summary>
    public static void SetColor(this Label? target, Color targetColor, bool crossFade = false) =>
        target.OrNull()?.CrossFadeColor(targetColor, crossFade ? CrossFadeSeconds : 0);

    public static void SetActive(this Label? text, bool isActive) => text.OrNull()?.Object.IsActive = isActive;

    public static bool IsNull([NotNullWhen(false)] this Label? target, bool log = false)
    {
        if (log && !target.IsAlive())
            Log.Warning("Text not found.");
        return !target.IsAlive();
    }
}
