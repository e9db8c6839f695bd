/*
 * Checks how pointer and back-key events, fed into the world's input between frames, show up in
 * the static Input that game code reads. Events queue up and are handed out over successive
 * frames.
 */
namespace Tamo.Platform.Tests;

public class InputTests
{
    [Theory]
    [InlineData(DeviceKind.Phone, "Began 100, Moved 180, Ended 180, Began 50, Ended 50")]
    [InlineData(DeviceKind.Desktop, "")]
    public void A_swipe_and_a_click_within_one_frame_arrive_on_successive_frames(DeviceKind device, string expectedTouches)
    {
        using var stage = new Stage(new Host { Device = device });
        var input = stage.World.Input;
        input.Press(new(100, 0));
        input.Release(new(180, 0));
        // A move with nothing pressed produces no touch, so 90 must not appear among the expected
        // ones.
        input.Move(new(90, 0));
        input.Press(new(50, 0));
        input.Release(new(50, 0));

        List<string> touches = [];
        var mouse = "";
        for (var frame = 0; frame < 6; frame++)
        {
            stage.Step();
            // One sign for each frame: "v-^v^." is press, drag and release over three frames,
            // click and release over two, then idle. The desktop gives the same signs but no
            // touches.
            mouse += Input.MousePressed ? 'v' : Input.MouseHeld ? '-' : Input.MouseReleased ? '^' : '.';
            if (Input.Touch is { } touch)
                touches.Add($"{touch.Phase} {touch.Position.X}");
        }

        Assert.Equal((expectedTouches, "v-^v^."), (string.Join(", ", touches), mouse));
    }

    [Fact]
    public void A_capture_keeps_the_pointer_and_the_back_key_from_the_game()
    {
        using var stage = new Stage();
        var input = stage.World.Input;
        input.BeginCapture();
        input.Press(default);
        input.PressBack();
        stage.Step();
        Assert.Equal((null, false), (Input.Touch, Input.BackReleased));

        input.EndCapture();
        // The key is pressed anew, which shows that input gets through again once the capture
        // ends.
        input.PressBack();
        stage.Step();
        Assert.True(Input.BackReleased);
    }
}
