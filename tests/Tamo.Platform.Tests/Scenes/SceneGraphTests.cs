/*
 * Builds small scene trees on a Stage and checks what changing them does to hooks, copies,
 * lifetimes, positions, scene loads, hit tests and drawing order. New objects name no world, so
 * each test makes its Stage before its first SceneObject. Changes of activity and parent show at
 * once, while destruction and scene loads are settled by stage.Step(). Where the order of hooks
 * matters, a Probe writes their names to a diary.
 */
namespace Tamo.Platform.Tests;

public class SceneGraphTests
{
    [Fact]
    public void Hooks_run_inside_the_call_that_changes_activity_also_through_a_parent()
    {
        using var stage = new Stage();
        List<string> diary = [];
        var parent = new SceneObject { IsActive = false };
        var child = parent.AddChild("Child");
        Probe.On(child, diary);
        Assert.Empty(diary);

        // The child was active in itself all along, so switching the parent is enough to give it
        // created and enabled, and then disabled.
        parent.IsActive = true;
        parent.IsActive = false;
        // Leaving the inactive parent makes the child active again, hence the fourth entry. It is
        // enabled a second time but not created a second time.
        child.SetParent(null);

        Assert.Equal(["created", "enabled", "disabled", "enabled"], diary);
    }

    [Fact]
    public void A_template_is_whole_before_its_first_hook_runs()
    {
        using var stage = new Stage();
        SceneObject? found = null;
        var template = new Template("Things/Crate", root =>
        {
            // The probe is added before Lid and Nail exist, so its created hook can find the nail
            // only if hooks wait until the builder has returned. Later hooks keep what was found.
            root.Add<Probe>().Heard = hook => found = hook == "created" ? root.Find("Lid/Nail") : found;
            root.AddChild("Lid").AddChild("Nail").IsActive = false;
            // While the builder runs, the half-made tree must not turn up in a search of the
            // scene.
            Assert.Null(SceneGraph.Current.Find<Probe>());
        });

        template.Instantiate();

        Assert.Equal("Crate/Lid/Nail", found?.FullPath);
    }

    [Fact]
    public void A_copy_points_into_itself_and_leaves_listeners_behind()
    {
        using var stage = new Stage();
        var row = new SceneObject { IsActive = false };
        var tick = row.AddChild("Tick");
        // OnLook refers to a child of the row, so the copy has to refer to its own Tick instead.
        // The listener fails the test if it was copied along.
        row.Add(new Toggle { OnLook = tick }).Changed += _ => Assert.Fail("The original's listener heard the copy.");
        tick.IsActive = false;

        var copy = row.Copy();
        copy.IsActive = true;
        copy.Get<Toggle>()!.IsOn = true;

        Assert.True(copy.Children[0].IsActive);
        Assert.False(tick.IsActive);
        Assert.NotEqual(row.InstanceId, copy.InstanceId);
    }

    [Fact]
    public void A_destroyed_object_lives_to_the_end_of_the_frame()
    {
        using var stage = new Stage();
        var parent = new SceneObject();
        var doomed = parent.AddChild("Doomed");
        var below = doomed.AddChild("Below").Add<Probe>();

        // The probe is doomed twice, through its ancestor and by itself, and both calls must leave
        // it alive until the frame ends.
        doomed.Destroy();
        below.Destroy();
        Assert.True(below.IsAlive());

        stage.Step();
        Assert.False(doomed.IsAlive() || below.IsAlive());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Reparenting_keeps_world_or_local_values_even_with_a_z_scale_of_zero()
    {
        using var stage = new Stage();
        var parent = new SceneObject { LocalPosition = new(10, 0, 5), LocalScale = new(2, 2, 0), LocalRotation = 90 };
        var (stays, follows) = (new SceneObject { Position = new(10, 8, 2) }, new SceneObject { Position = new(10, 8, 2) });

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorld: false);

        // The world offset from the parent is (0, 8, -3). Turned back by 90 degrees it is (8, 0),
        // and halved (4, 0). Depth stays -3, since dividing by the z scale of 0 would give no
        // finite value.
        Assert.Equal(new Vector3(4, 0, -3), stays.LocalPosition);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), stays.LocalScale);
        // Here (10, 8, 2) is kept as the local value: doubled to (20, 16), turned to (-16, 20) and
        // moved by (10, 0). Depth is 2 + 5, not flattened by the zero scale.
        Assert.Equal(new Vector3(-6, 20, 7), follows.Position);
    }

    [Fact]
    public void A_scene_load_spares_only_survivors_and_is_done_once_the_new_scene_is_created()
    {
        List<string> diary = [];
        var host = new Host();
        host.Templates.AddScene("Next", scene => Probe.On(scene.AddChild("New"), diary));
        using var stage = new Stage(host);
        var (old, survivor) = (new SceneObject(), new SceneObject { SurvivesSceneLoads = true });

        var load = SceneGraph.Current.LoadAsync("Next")!;
        Assert.False(load.IsDone);
        stage.Step();

        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), survivor.IsAlive()));
        Assert.Equal(("created", "Next"), (diary[0], SceneGraph.Current.ActiveSceneName));
        Assert.Null(SceneGraph.Current.LoadAsync("Nowhere"));
    }

    /// <summary>
    /// Left covers -50 to 50 and Right 26 to 126. At 37 both are hit and the centres are 37 and 39
    /// away, so Left wins; 39 turns that round, and 130 is outside both.
    /// </summary>
    [Theory]
    [InlineData(37, "Left")]
    [InlineData(39, "Right")]
    [InlineData(130, null)]
    public void Of_overlapping_colliders_the_nearest_centre_wins(float x, string? expected)
    {
        using var stage = new Stage();
        var board = new SceneObject();
        board.AddChild("Left").Add(new BoxCollider { Size = new(100) });
        board.AddChild("Right", 76).Add(new BoxCollider { Size = new(100) });

        Assert.Equal(expected, BoxCollider.At(new Vector2(x, 0))?.Object.Name);
    }

    [Fact]
    public void The_picture_goes_by_band_then_by_depth_and_within_a_canvas_by_tree_order()
    {
        using var stage = new Stage();
        var root = new SceneObject();
        Show(root, "popup", 0).Add(new Canvas { Band = DrawBand.Popups });
        Show(root, "toast", 0).Add(new DrawLayer { Order = DrawBand.Effects });
        var display = Show(root, "display", 0);
        display.Add(new Canvas { SortingOrder = 500 });
        Show(display, "moves", 9);
        Show(display, "sky", 0).Add(new Canvas { Band = DrawBand.Background });
        Show(root, "block", -1);
        Show(root, "tile", 1);

        stage.Step();

        // A larger z is drawn earlier, so tile comes before block. Moves follows display in spite
        // of its z of 9, because they share a canvas, while sky leaves that canvas for the
        // background through a Canvas of its own.
        Assert.Equal("sky tile block display moves toast popup", string.Join(' ', stage.Drawn.Select(item => item.Text?.Text)));

        static SceneObject Show(SceneObject parent, string text, float z) =>
            parent.AddChild(text, z: z).Add(new Label { Text = text }).Object;
    }
}
