using System.Diagnostics.CodeAnalysis;

namespace Tamo.Extension;

/// <summary>Changes a button, and does nothing for one that is missing.</summary>
public static class ButtonExtension
{
    /// <summary>
    /// Also recolours the button's first text and, when a colour is given and the text is outlined, its outline. A text
    /// without an outline keeps its style, since its shadow takes the outline's colour.
    /// </summary>
    public static void SetInteractable(this Button? target, bool interactable, Color textColor, Color? outlineColor = null)
    {
        if (target.IsNull())
            return;

        target.Interactable = interactable;
        if (target.Object.FindTextChild() is not { } text)
            return;

        text.SetColor(textColor);
        if (outlineColor is { } outline && text.Style.OutlineWidth > 0)
            text.Style = text.Style with { OutlineColor = outline };
    }

    public static void AddOnClick(this Button? button, Action call) => button.OrNull()?.Clicked += call;

    public static void RemoveOnClick(this Button? button, Action call) => button.OrNull()?.Clicked -= call;

    public static void RemoveAllOnClick(this Button? button) => button.OrNull()?.RemoveAllListeners();

    public static void SetActive(this Button? button, bool isActive) => button.OrNull()?.Object.IsActive = isActive;

    public static bool IsNull([NotNullWhen(false)] this Button? button, bool log = false)
    {
        if (log && !button.IsAlive())
            Log.Error("Button not found.");
        return !button.IsAlive();
    }
}
