namespace Tamo.Templates;

/// <summary>Sets the icons that a generator has switched on side by side and upright, or shows a stand-in for none.</summary>
internal sealed class ChuteSign(SceneObject standIn) : Component
{
    private const float Width = 58;
    private const float IconSize = 76;
    private const float LargestIcon = 38;

    private bool _isArranged;

    protected override void OnEnabled() => _isArranged = false;

    // The generator picks its icons after it has taken the marker from the pool.
    protected override void OnLateFrame(float dt)
    {
        if (_isArranged)
            return;
        _isArranged = true;
        var icons = Object.Children.Where(icon => icon.IsActive).ToList();
        standIn.IsActive = icons.Count == 0;
        var pitch = Math.Min(LargestIcon, Width / Math.Max(icons.Count, 1));
        foreach (var (index, icon) in icons.Index())
        {
            icon.LocalPosition = new Vector3((index - (icons.Count - 1) / 2f) * pitch, 0, 0);
            icon.LocalScale = new Vector3(new Vector2(pitch / IconSize), 1);
            icon.Rotation = 0;
        }
    }
}
