/*
 * Checks which control receives the pointer and what it does with it. Tests build a small tree
 * with AddCanvas and AddButton, drive it through the stage's clicks, touches or raw input, and
 * mostly read the outcome from _clicks, to which AddButton's handler adds the button's name.
 * Positions count from the middle of the screen. Buttons are 100 wide, so one placed at x reaches
 * from x - 50 to x + 50.
 */
namespace Tamo.Platform.Tests;

public class PointerTests
{
    private readonly List<string> _clicks = [];

    [Fact]
    public void The_topmost_canvas_takes_the_click_whatever_the_tree_order()
    {
        using var stage = new Stage();
        AddButton(AddCanvas(2), "over", 40);
        AddButton(AddCanvas(1), "under", 0);

        // "over" spans -10 to 90 and "under" -50 to 50: 20 lies on both, -20 on "under" alone and
        // 200 on neither.
        stage.Click(20);
        stage.Click(-20);
        stage.Click(200);

        Assert.Equal(["over", "under"], _clicks);
        Assert.Equal(2, HitTest.Clickable().Count);
    }

    [Theory]
    [InlineData(0, true, true, "popup")]
    [InlineData(1, false, true, "")]
    [InlineData(1, true, false, "screen")]
    public void A_group_decides_who_gets_the_click(float alpha, bool interactable, bool blocks, string expected)
    {
        using var stage = new Stage();
        AddButton(AddCanvas(1), "screen", 0);
        var popup = AddCanvas(2);
        // An alpha of 0 doesn't keep the popup from taking the click. A popup that blocks without
        // being interactable swallows it, and one that doesn't block lets it through to the
        // screen.
        popup.Add(new CanvasGroup { Alpha = alpha, Interactable = interactable, BlocksPointer = blocks });
        AddButton(popup, "popup", 0);

        stage.Click();

        Assert.Equal(expected, string.Concat(_clicks));
        Assert.Equal(expected, string.Concat(HitTest.Clickable().Select(found => found.Control.Object.Name)));
    }

    [Fact]
    public void An_image_takes_the_pointer_for_the_control_above_it_in_the_tree_and_from_any_other()
    {
        using var stage = new Stage();
        var canvas = AddCanvas(1);
        AddButton(canvas, "play", 0).Object.AddChild("Badge", 70).Add(new Image { Size = new(60) });
        var cover = canvas.AddChild("Cover").Add(new Image { Size = new(20) });

        // 90 lies outside the button but on its badge (40 to 100), so "play" is clicked. The
        // middle is under the cover, which has no control above it in the tree, so the next click
        // is lost.
        stage.Click(90);
        stage.Click();
        Assert.Single(_clicks);

        cover.BlocksPointer = false;
        stage.Click();
        Assert.Equal(2, _clicks.Count);
    }

    [Theory]
    [InlineData(-45, -35, true)]
    [InlineData(-45, 45, false)]
    [InlineData(45, 55, false)]
    [InlineData(55, 45, false)]
    public void A_click_survives_a_tremble_but_not_a_drag_or_leaving_the_button(float from, float to, bool clicks)
    {
        using var stage = new Stage();
        AddButton(AddCanvas(1), "play", 0);

        // The 10 units from -45 to -35 still count as a click. 90 units don't, even inside the
        // button, nor do 10 units that cross its edge at 50 in either direction.
        stage.Touch(new(from, 0), new(to, 0));

        Assert.Equal(clicks, _clicks.Count == 1);
    }

    [Fact]
    public void A_button_looks_pressed_or_disabled_and_one_disabled_under_the_pointer_does_not_click()
    {
        using var stage = new Stage();
        var button = AddButton(AddCanvas(1), "play", 0);
        button.Object.Add(new Label { Text = "Play" });

        stage.World.Input.Press(Screen.Centre);
        stage.Run(0.2f);
        Assert.Equal(button.PressedScale, stage.Drawn[0].Transform.M11, 0.001f);

        button.Interactable = false;
        stage.World.Input.Release(Screen.Centre);
        stage.Run(0.2f);
        Assert.Equal((1, button.DisabledTint), (stage.Drawn[0].Transform.M11, stage.Drawn[0].Color));
        Assert.Empty(_clicks);
    }

    [Fact]
    public void A_toggle_announces_clicks_and_assignments_but_can_be_set_silently()
    {
        using var stage = new Stage();
        var node = AddCanvas(1).AddChild("Music").Add(new Rect(100, 100)).Object;
        var toggle = node.Add(new Toggle { OnLook = node.AddChild("On"), OffLook = node.AddChild("Off") });
        List<bool> heard = [];
        toggle.Changed += heard.Add;

        // The first change is silent, the click turns the toggle to false, assigning false again
        // changes nothing, and the last assignment is heard as true.
        toggle.SetSilently(true);
        stage.Click();
        toggle.IsOn = false;
        toggle.IsOn = true;

        Assert.Equal([false, true], heard);
        Assert.Equal([true, false], node.Children.Select(look => look.IsActive));
    }

    [Fact]
    public void A_list_clips_its_rows_and_scrolls_by_drag_and_wheel_without_clicking()
    {
        using var stage = new Stage();
        var list = AddCanvas(1).AddChild("List").Add(new Rect(100, 200)).Object;
        var rows = list.AddChild("Rows").Add(Rect.Pinned(new(0.5f, 1), 100, 0));
        rows.Object.Add(new VerticalLayout { Spacing = 10 });
        var view = list.Add(new ScrollView { Content = rows });
        foreach (var name in "abcdef")
            AddButton(rows.Object, $"{name}", 0).Object.IsActive = name != 'a';
        stage.Step();
        // Five active rows of 100 and four gaps of 10 make 540; the inactive "a" takes no room.
        Assert.Equal((540, 1), (rows.Size.Y, view.NormalizedPosition.Y));

        // Row "d" would lie here, but the list ends at -100 and clips it.
        stage.Click(0, -150);
        stage.Touch(new(0, 50), new(0, 70));
        Assert.Empty(_clicks);
        Assert.InRange(rows.AnchoredPosition.Y, 20, 40);

        stage.World.Input.Scroll(-10);
        stage.Step();
        // Scrolled to its end, the list shows "f" from -100 to 0 and a clipped "e" above it.
        stage.Click(0, -90);
        Assert.Equal(["f"], _clicks);
        Assert.Equal(["e", "f"], HitTest.Clickable().Select(found => found.Control.Object.Name));
    }

    private static SceneObject AddCanvas(int order) => new SceneObject().Add(new Canvas { SortingOrder = order }).Object;

    private Button AddButton(SceneObject parent, string name, float x)
    {
        var button = parent.AddChild(name, x).Add(new Rect(100, 100)).Object.Add<Button>();
        button.Clicked += () => _clicks.Add(name);
        return button;
    }
}
