namespace Tamo.StandIns;

/// <summary>The banner: a slim strip along the screen's edge that turns to the next tip now and then.</summary>
public sealed class TipStrip(AdPosition position) : Component
{
    public const float Height = 64;

    private const float SecondsATip = 20;

    // The card's rounded ends and its far rim lie off the screen.
    private const float Overhang = 32;

    private Image? _icon;
    private Label? _text;
    private int _tipsShown;
    private float _secondsLeft;

    protected override void OnCreated()
    {
        var outwards = position == AdPosition.Top ? 1 : -1;
        var strip = Object.AddChild("Strip", 0, outwards * (Screen.Height - Height) / 2);
        strip.Picture("Ui/card", 0, outwards * Overhang / 2, Screen.Width + 2 * Overhang, Height + Overhang);
        strip.AdMark(-312, -2);
        _icon = strip.AddChild("Icon", 318, -2).Add(new Image { Size = new Vector2(50), KeepsAspect = true });
        _text = strip.Text("Tip", "", Looks.Body with { Size = 26, Wraps = false }, y: -1, 540, 44);
        ShowNextTip();
    }

    protected override void OnFrame(float dt)
    {
        _secondsLeft -= dt;
        if (_secondsLeft <= 0)
            ShowNextTip();
    }

    private void ShowNextTip()
    {
        var tip = Tip.All[_tipsShown++ % Tip.All.Count];
        _icon?.Sprite = Assets.Sprite("Sprite/" + tip.Picture);
        _text?.Text = tip.Text;
        _secondsLeft = SecondsATip;
    }
}
