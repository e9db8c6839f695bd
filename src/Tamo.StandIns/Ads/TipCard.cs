/*
 * Lays out a tip with its picture, text and close button, and leaves the footer to a method that a
 * subclass can replace. The callback given at construction runs from OnClosed.
 */
namespace Tamo.StandIns;

/// <summary>A full-screen tip that can be closed at once.</summary>
public class TipCard : Modal
{
    protected const float FooterY = -290;

    private readonly Tip _tip;
    private readonly Action _closed;

    internal TipCard(Tip tip, Action closed) => (_tip, _closed) = (tip, closed);

    protected override void Build(SceneObject panel)
    {
        panel.Frame("Did you know?", Hue.Blue, 640, 860);
        panel.Showcase(_tip.Picture, y: 165, size: 220);
        panel.Text("Title", _tip.Title, Looks.Heading, y: -30, 520, 64);
        panel.Text("Tip", _tip.Text, Looks.Body with { Size = 36 }, y: -125, 420, 110);
        Object.AdMark(-296, 576);
        // Built apart from the footer, so a RewardCard has it too and can be closed while its
        // countdown still runs.
        Object.Picture("Ui/close", 292, 572, 84, 84).Clickable("Close", Close);
        BuildFooter(panel);
    }

    protected virtual void BuildFooter(SceneObject panel) => panel.TextButton("Continue", Hue.Green, 0, FooterY, 320, Close);

    protected override void OnClosed() => _closed();
}
