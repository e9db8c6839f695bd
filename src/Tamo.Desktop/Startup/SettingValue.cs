namespace Tamo.Desktop;

/// <summary>A setting's value as one source gives it, and how that source wrote the setting's name.</summary>
/// <param name="Where">For instance --Device, TAMO_Device, or Device in /home/me/.local/share/Tamo/settings.json.</param>
internal readonly record struct SettingValue(string Text, string Where);
