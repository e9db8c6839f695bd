/*
 * Checks how label colours behave when a button is disabled and when a running fade is overridden,
 * on a bare World with a fixed seed. xUnit builds a new instance for each case, so each case owns
 * its world and Dispose ends it.
 */
namespace Tamo.Game.Tests;

public sealed class ButtonLookTests : IDisposable
{
    private readonly World _world = new(new Host { Seed = 1 });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0f, false)]
    [InlineData(3f, true)]
    public void A_disabled_button_recolours_its_outline_only_when_its_text_has_one(float outlineWidth, bool recoloured)
    {
        var button = new SceneObject("Button").Add<Button>();
        var style = new TextStyle { OutlineWidth = outlineWidth, OutlineColor = Color.Black, ShadowDrop = 2 };
        var label = button.Object.AddChild("Label").Add<Label>();
        label.Style = style;

        button.SetInteractable(false, Color.White, Color.Hex(0x808080));

        Assert.False(button.Interactable);
        Assert.Equal(Color.White, label.Color);
        // The label takes the second argument in both cases. The outline takes the third at width
        // 3 and keeps its own black at width 0.
        Assert.Equal(recoloured ? Color.Hex(0x808080) : Color.Black, label.Style.OutlineColor);
    }

    [Fact]
    public void A_colour_set_at_once_outlasts_a_fade_that_was_running()
    {
        var label = new SceneObject("Label").Add<Label>();
        label.Color = Color.White;

        label.SetColor(Color.Black, crossFade: true);
        _world.RunFrame(0.1f);
        Assert.NotEqual(Color.White, label.Color);

        label.SetColor(Color.Hex(0xff0000));
        Assert.Equal(Color.Hex(0xff0000), label.Color);
        // Ten frames of 0.1 add a full second, time enough for a surviving fade to overwrite the
        // red.
        for (var i = 0; i < 10; i++)
            _world.RunFrame(0.1f);

        Assert.Equal(Color.Hex(0xff0000), label.Color);
    }
}
