/*
 * Builds its whole tree in OnCreated: a board of tiles, a fruit with animation, particles and
 * sound, and a canvas with a button. The click handler captures the parts it drives, so the click
 * count is the only state kept in a field. The remaining hooks write to the log, except OnFrame,
 * which quits when the back key is released.
 */
namespace Tamo.SampleScene;

/// <summary>
/// A little of everything that the platform does, with no game behind it. A click on the button in the middle of the
/// picture sends the fruit across in a burst of stars. What the window tells it goes to the log.
/// </summary>
public sealed class Sample : Component
{
    private const float Cell = 76;

    /// <summary>
    /// Keys are pairs of time and angle. The last angle equals the first, so the loop has no jump.
    /// </summary>
    private static readonly Dictionary<string, Clip> States = new()
    {
        ["Sway"] = Clip.Loop(2, Track.Rotation("Picture", (0, -10), (1, 10), (2, -10))),
    };

    private static readonly ParticleStyle Stars =
        new() { Sprites = ["Sprite/Effects/star"], Burst = 12, Speed = 300, Blend = Blend.Additive };

    private static readonly TextStyle Caption = new()
    {
        Size = 56,
        FootColor = Color.Hex(0xffcd2e),
        OutlineWidth = 5,
        OutlineColor = Color.Hex(0x17521f),
        ShadowDrop = 4,
    };

    private int _clicks;

    protected override void OnCreated()
    {
        // Three rows of seven, centred on x = 0. Cell 8 is column 1 of row 1, so x is -2 * 76 =
        // -152 and y is 224 + 76 = 300. Seven is odd, so the two tile pictures alternate down the
        // columns as well. The depth of 1 puts the tiles behind the fruit.
        for (var cell = 0; cell < 21; cell++)
        {
            var tile = Object.AddChild("Tile", (cell % 7 - 3) * Cell, 224 + cell / 7 * Cell, 1);
            tile.Add(new SpriteRenderer { Sprite = Assets.Sprite($"Sprite/Pieces/tile_{cell % 2 + 1}") });
        }

        var fruit = Object.AddChild("Fruit", -3 * Cell, 300);
        // The picture is a child so that the sway turns it alone, while the fruit itself is moved
        // by the tween.
        fruit.AddChild("Picture").Add(new SpriteRenderer { Sprite = Assets.Sprite("Sprite/Pieces/strawberry") });
        fruit.Add(new Animator(States, "Sway"));
        var stars = fruit.Add(new ParticleEmitter(Stars));
        var sound = fruit.Add(new AudioSource { Clip = Assets.Load<AudioClip>("Audios/SFX/UI/sfx_ui_common_button_click") });

        var canvas = Object.AddChild("Canvas");
        canvas.Add<Canvas>();
        var button = canvas.AddChild("Button");
        button.Add(new Rect(420, 130));
        button.Add(new Image { Sprite = Assets.Sprite("Sprite/Ui/button_green") });
        var caption = button.AddChild("Caption", 0, 6);
        caption.Add(Rect.Stretched(24));
        var label = caption.Add(new Label { Text = "Click me", Style = Caption });

        button.Add<Button>().Clicked += () =>
        {
            label.Text = $"Clicks: {++_clicks}";
            Log.Info(label.Text);
            stars.Play();
            sound.Play();
            // A click during the half second of the last move would otherwise leave two tweens
            // setting the same x.
            fruit.KillTweens();
            // Odd clicks go to 228 and even ones back to -228, where the fruit started.
            fruit.MoveX(_clicks % 2 == 1 ? 3 * Cell : -3 * Cell, 0.5f);
        };
    }

    protected override void OnStarted() => Log.Info("Started");

    protected override void OnFrame(float dt)
    {
        if (Input.BackReleased)
            App.Quit();
    }

    protected override void OnPauseChanged(bool paused) => Log.Info(paused ? "Paused" : "Resumed");

    protected override void OnQuit() => Log.Info("Quit");

    protected override void OnDestroyed() => Log.Info("Destroyed");
}
