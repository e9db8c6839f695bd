/*
 * Changes a toggle through Expect, which logs an error for a missing one and returns null, so that
 * the null-conditional assignment or call after it is skipped.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Extension;

/// <summary>Changes a toggle, and reports one that is missing.</summary>
public static class ToggleExtension
{
    public static void SetInteractable(this Toggle? toggle, bool interactable) => Expect(toggle)?.Interactable = interactable;

    public static void AddOnChange(this Toggle? toggle, Action<bool> call) => Expect(toggle)?.Changed += call;

    public static void RemoveOnChange(this Toggle? toggle, Action<bool> call) => Expect(toggle)?.Changed -= call;

    public static void RemoveAllOnChange(this Toggle? toggle) => Expect(toggle)?.RemoveAllListeners();

    /// <summary>
    /// A toggle without a text is skipped silently, since SetText accepts null; only a missing
    /// toggle is reported.
    /// </summary>
    public static void SetToggleText(this Toggle? toggle, string text) => Expect(toggle)?.Object.FindTextChild().SetText(text);

    public static bool IsNull([NotNullWhen(false)] this Toggle? toggle, bool log = false)
    {
        if (log && !toggle.IsAlive())
            Log.Error("Toggle not found.");
        return !toggle.IsAlive();
    }

    private static Toggle? Expect(Toggle? toggle) => toggle.IsNull(log: true) ? null : toggle;
}
