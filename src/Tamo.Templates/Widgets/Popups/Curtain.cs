namespace Tamo.Templates;

/// <summary>The loading curtain's views. The game finds them, and the tips, by their names.</summary>
internal static class Curtain
{
    private static readonly string[] Tips = ["Rocket", "Bomb", "Color", "Apple"];

    public static void Build(SceneObject root)
    {
        // The system popups share one sorting order, and a dialog has to show above a wait.
        var canvas = root.AddCanvas(DrawBand.SystemPopups - 1);
        TitleScreen.AddView(View(canvas, "SplashToTitle"));
        TitleScreen.AddView(View(canvas, "TitleLoading"));
        AddTips(View(canvas, "TipObject"));
        var common = View(canvas, "Common", darkness: 0.5f);
        AddSpinner(common);
        AddWords(common);
        root.Add(new LoadingPopupWidget { IsPopupType = true, IsSystemPopup = true });
    }

    private static SceneObject View(SceneObject canvas, string name, float darkness = 0)
    {
        var view = canvas.AddChild(name);
        view.Blocker(darkness);
        return view;
    }

    private static void AddTips(SceneObject view)
    {
        view.Picture("Scenes/curtain");
        view.Plate("Ui/panel", 0, 40, PopupFrame.Width, 620);
        view.Ribbon("string_tip", Hue.Blue, 342, 400);
        view.Text("string_loading", Lettering.Light(38), 0, -360, 400);
        foreach (var (i, name) in Tips.Index())
        {
            var tip = view.AddChild($"Tip_{name}");
            tip.Picture($"Scenes/tip_{i + 1}", 0, 100);
            tip.Text($"string_tip_{i + 1}", Lettering.Body, 0, -136, PopupFrame.InnerWidth - 20, 128);
        }
    }

    // What a long wait is waiting for, below the spinner, on a plate of its own so that it reads over any screen; the
    // game gives it its text, of up to two lines.
    private static void AddWords(SceneObject view)
    {
        const float Width = PopupFrame.Width - 30, Height = 136;
        var plate = view.Plate("Ui/pill", 0, -190, Width, Height).Named("Words").Hidden();
        var look = Lettering.Light(32);
        plate.Text(null, look with { Style = look.Style with { Wraps = true } }, 0, 0, Width - 70, Height - 30);
    }

    private static void AddSpinner(SceneObject view)
    {
        const int Blossoms = 6;
        var wreath = view.AddChild("Spinner").Moving(UiMotion.Spin);
        for (var i = 0; i < Blossoms; i++)
        {
            var at = Vectors.FromAngle(i * 360f / Blossoms) * 60;
            wreath.Picture("Ui/blossom", at.X, at.Y, 1 - 0.11f * i);
        }
    }
}
