/*
 * Looks up controls in the scene tree. The path lookups share FindTransform and then ask the
 * object found for its component; each step is null-conditional, so a missing root, child or
 * component comes back as null. FindToggle and FindTextChild take no path and start at the target
 * itself. FindUIModuleButton is the one lookup that can change the scene, since it may add a
 * component.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tamo.Extension;

/// <summary>Finds controls on an object or at a path below it. Whatever is missing on the way gives none.</summary>
public static class FindExtension
{
    public static SceneObject? FindTransform(this SceneObject? target, string path) => target.OrNull()?.Find(path);

    public static SceneObject? FindGameObject(this SceneObject? target, string path) => target.FindTransform(path);

    public static Button? FindButton(this SceneObject? root, string path = "") => root.FindTransform(path)?.Get<Button>();

    /// <summary>A plain button is given the module that it lacks, with a warning.</summary>
    public static UIModuleButton? FindUIModuleButton(this SceneObject? root, string path)
    {
        if (root.FindTransform(path) is not { } target)
            return null;
        if (target.Get<UIModuleButton>() is { } module)
            return module;

        Log.Warning($"[ {path} ] : UIModuleButton component is missing!! Add Please.");
        // Wraps the button already there, so callers get a module either way. An object with
        // neither control gives null, and the warning is logged in both cases.
        return target.Get<Button>() is { } button ? target.Add(new UIModuleButton { Button = button }) : null;
    }

    public static Label? FindText(this SceneObject? root, string path = "") => root.FindTransform(path)?.Get<Label>();

    /// <summary>The first text on the target or its active descendants.</summary>
    public static Label? FindTextChild(this SceneObject? target) => target.OrNull()?.GetInChildren<Label>();

    public static LocalizationText? FindLocalizationText(this SceneObject? root, string path) =>
        root.FindTransform(path)?.Get<LocalizationText>();

    public static Image? FindImage(this SceneObject? root, string path = "") => root.FindTransform(path)?.Get<Image>();

    /// <summary>
    /// Returns the same Image control that FindImage gives for the path.
    /// </summary>
    public static Image? FindRawImage(this SceneObject? root, string path) => root.FindImage(path);

    public static Rect? FindRectTransform(this SceneObject? root, string path = "") => root.FindTransform(path)?.Get<Rect>();

    public static ScrollBar? FindScrollBar(this SceneObject? root, string path = "") =>
        root.FindTransform(path)?.Get<ScrollBar>();

    public static Toggle? FindToggle(this SceneObject? target) => target.OrNull()?.Get<Toggle>();

    /// <summary>
    /// An object that exists but is no longer alive counts as null too. The attribute lets the
    /// compiler treat the target as non-null after a false result.
    /// </summary>
    public static bool IsNull([NotNullWhen(false)] this SceneObject? target, bool log = false)
    {
        if (log && !target.IsAlive())
            Log.Error("Transform not found.");
        return !target.IsAlive();
    }
}
