/*
 * Puts a countdown where the plain tip card has its button, as a routine that advances once a
 * frame. When the time is up it swaps the countdown for a Collect button and reports the reward at
 * once; pressing Collect only closes the card.
 */
namespace Tamo.StandIns;

/// <summary>A full-screen tip that rewards the player who waits out its countdown. It can be closed early.</summary>
public sealed class RewardCard : TipCard
{
    public const int CountdownSeconds = 5;

    private readonly Action _earned;

    internal RewardCard(Tip tip, Action earned, Action closed) : base(tip, closed) => _earned = earned;

    protected override void BuildFooter(SceneObject panel) => StartRoutine(CountDown(panel));

    private Routine CountDown(SceneObject panel)
    {
        var countdown = panel.AddChild("Countdown", 0, FooterY);
        var label = countdown.Text("Seconds", "", Looks.Heading with { Size = 34 }, y: 32, 460, 48);
        var track = countdown.Picture("Ui/gauge_track", 0, -22, 440, 40);
        var bar = track.Picture("Ui/gauge_fill", 0, 0, 426, 26).Get<Image>();
        for (var passed = 0f; passed < CountdownSeconds; passed += Time.UnscaledDelta)
        {
            // The cast drops the fraction, so the label runs from 5 to 1: with 4.9 seconds passed
            // it reads 5 - 4 = 1.
            label.Text = $"Your reward comes in {CountdownSeconds - (int)passed}";
            bar?.Fill = passed / CountdownSeconds;
            yield return Wait.NextFrame;
        }

        countdown.Destroy();
        panel.TextButton("Collect", Hue.Green, 0, FooterY, 320, Close);
        _earned();
    }
}
