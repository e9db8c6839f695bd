namespace Tamo.Manager;

/// <summary>Hosts page changes, since it survives their scene loads, and offers a plain fade of the whole picture.</summary>
public sealed class PageManagerSetting : ManagerSettingBase
{
    private SpriteRenderer? _cover;

    public Color FadeColor { get; set; } = Color.Black;
    public bool IsFading { get; private set; }

    /// <summary>Covers the picture with <see cref="FadeColor"/> or, when inverse, uncovers it.</summary>
    public Routine Fade(float duration, bool inverse)
    {
        if (duration <= 0)
            yield break;

        _cover ??= CreateCover();
        IsFading = true;
        yield return Wait.For(Fading.Run(duration, inverse, alpha => _cover.Color = FadeColor.Faded(alpha)));
        IsFading = false;
    }

    private SpriteRenderer CreateCover()
    {
        var cover = Object.AddChild("Fade");
        cover.Add(new DrawLayer { Order = DrawBand.Overlays });
        return cover.Add(new SpriteRenderer
        {
            Sprite = Global.WidgetMgr.GetSprite("Ui/white"),
            Size = new Vector2(Screen.Width, Screen.Height),
            Color = Color.Clear,
        });
    }
}
