namespace Tamo.Templates;

/// <summary>What all popups share: the dimmed screen, a framed sheet that springs open, and a ribbon for the title.</summary>
internal sealed class PopupFrame
{
    public const float Width = 630;

    /// <summary>The room for text and plates inside the frame.</summary>
    public const float InnerWidth = 520;

    // The advertising banner takes the bottom of the picture.
    private const float Lift = 24;

    private readonly SceneObject _root;
    private readonly bool _isSystem;
    private readonly float _top;

    public PopupFrame(SceneObject root, string? titleKey, Hue hue, float height, bool isSystem = false)
    {
        (_root, _isSystem, _top) = (root, isSystem, height / 2);
        var canvas = root.AddCanvas(isSystem ? DrawBand.SystemPopups : DrawBand.Popups);
        canvas.Blocker(darkness: 0.74f);
        Sheet = canvas.Plate("Ui/panel", 0, Lift, Width, height).Named("Popup").Moving(UiMotion.Open);
        Sheet.Picture("Ui/sprig", 34 - Width / 2, 40 - _top, 0.9f).LocalRotation = -35;
        Sheet.Picture("Ui/sprig", Width / 2 - 30, 44 - _top, 0.7f).LocalRotation = 60;
        Title = Sheet.Ribbon(titleKey, hue, _top - 8, 490);
    }

    /// <summary>The parent of the popup's content.</summary>
    public SceneObject Sheet { get; }

    public LocalizationText Title { get; }

    /// <summary>Where the last button stands.</summary>
    public float Foot => 116 - _top;

    public UIModuleButton CloseButton() => Sheet.PictureButton("Close", "Ui/close", Width / 2 - 28, _top - 34, 84);

    public LocalizationText Message(string? key, float y, float height = 96) =>
        Sheet.Text(key, Lettering.Body, 0, y, InnerWidth - 20, height);

    public void Attach(WidgetBase widget)
    {
        (widget.IsPopupType, widget.IsSystemPopup) = (true, _isSystem);
        _root.Add(widget);
    }
}
