namespace Tamo.Platform;

/// <summary>
/// A text that fits itself into its object's <see cref="Rect"/>, or without one is aligned on the object's origin.
/// Its colour is that of the letters; its alpha fades outline and shadow too. The pointer passes through it.
/// </summary>
public sealed class Label : Graphic
{
    private TextBlock? _block;
    private RoutineHandle? _crossFade;

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Default;

    /// <summary>Blends to a colour in real time, whatever the time scale. An inactive label takes it at once.</summary>
    public void CrossFadeColor(Color target, float seconds)
    {
        _crossFade?.Stop();
        if (Object.IsActiveInHierarchy)
            _crossFade = StartRoutine(CrossFade(Color, target, seconds));
        else
            Color = target;
    }

    protected internal override void OnCopied() => _crossFade = null;

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (string.IsNullOrWhiteSpace(Text))
            return;

        var area = Object.Get<Rect>()?.Area ?? default;
        var opaque = Color with { A = 1 };
        if (_block is null || (_block.Text, _block.Style, _block.Color, _block.Box) != (Text, Style, opaque, area.Size))
            _block = new TextBlock(Text, Style, opaque, area.Size);

        list.Add(state, new DrawItem
        {
            Text = _block,
            Transform = Matrix3x2.CreateTranslation(area.Centre) * state.Transform,
            Size = area.Size,
            Color = Color.White.Faded(Color.A),
        });
    }

    private Routine CrossFade(Color from, Color to, float seconds)
    {
        for (var time = 0f; time < seconds; time += Time.UnscaledDelta)
        {
            Color = Color.Lerp(from, to, time / seconds);
            yield return Wait.NextFrame;
        }

        Color = to;
    }
}
