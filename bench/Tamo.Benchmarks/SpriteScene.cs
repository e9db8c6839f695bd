using Tamo.Desktop;

namespace Tamo.Benchmarks;

/// <summary>
/// A scene of one background and 400 sprites from the atlas, nothing moving, in the game's own window: a reference
/// for what drawing many sprites costs, heavier than a level's frame. It is not the floor; that is the bare window.
/// </summary>
internal static class SpriteScene
{
    private const int Columns = 20, Rows = 20, MeasuredFrames = 300;
    private const double WarmSeconds = 3;

    private static readonly string[] Fruit = ["strawberry", "blueberry", "grapes", "lemon", "pear"];

    public static Dictionary<string, double> Run()
    {
        var host = new Host { Seed = 1 };
        var frames = new FrameTimes(WarmSeconds, MeasuredFrames);
        var firstFrameSeconds = 0.0;
        DesktopWindow.Show("Tamo sprites", host.AssetsDir, () =>
        {
            var world = new World(host) { TargetFrameRate = 0 };
            Build();
            return world;
        }, frameShown: frame =>
        {
            if (firstFrameSeconds == 0)
                firstFrameSeconds = WindowFigures.SecondsSinceStart();
            frames.Add(frame);
        });
        return new()
        {
            ["frame_ms"] = frames.Median,
            ["first_frame_s"] = firstFrameSeconds,
            ["peak_mb"] = WindowFigures.PeakMegabytes(),
        };
    }

    private static void Build()
    {
        new SceneObject("Background").Add(new SpriteRenderer { Sprite = Assets.Sprite("Sprite/Scenes/splash") });
        var sprites = new SceneObject("Sprites");
        for (var i = 0; i < Columns * Rows; i++)
        {
            var (column, row) = (i % Columns - Columns / 2f, i / Columns - Rows / 2f);
            sprites.AddChild($"Sprite{i}", column * Screen.Width / Columns, row * Screen.Height / Rows)
                .Add(new SpriteRenderer { Sprite = Assets.Sprite($"Sprite/Pieces/{Fruit[i % Fruit.Length]}") });
        }
    }
}
