/*
 * Checks what the player would see by reading the draw list of the current scene graph. The first
 * test plays each state of the piece and effect templates and looks for missing sprites,
 * unresolved texts and log entries. The others start a small board through Play, act on it, and
 * compare the sprites or clip rectangles drawn at a cell's position. Drawn takes the snapshot, and
 * PicturesAt reduces it to the sprite names on one cell.
 */
using Tamo.Templates;

namespace Tamo.Game.Tests;

public sealed class BoardLookTests
{
    [Fact]
    public void Every_state_of_the_pieces_and_effects_finds_its_parts_sprites_and_texts()
    {
        var library = new TemplateLibrary();
        PieceTemplates.Register(library);
        EffectTemplates.Register(library);
        using var play = Play.Start(BoardText.Full());

        // A name that is registered more than once is played once, with the first template that
        // has it.
        foreach (var template in library.Templates.DistinctBy(template => template.Name))
        {
            var instance = template.Instantiate();
            var animators = instance.GetAllInChildren<Animator>(includeInactive: true);
            foreach (var animator in animators)
            {
                // The states are started one after another with no step between them, so this
                // tests that each can start, not how it runs on.
                foreach (var state in animator.States.Keys)
                    animator.Play(state);
            }

            var keyed = animators.SelectMany(animator => animator.States.Values).SelectMany(clip => clip.Tracks);
            var thrown = instance.GetAllInChildren<ParticleEmitter>(includeInactive: true).SelectMany(one => one.Style.Sprites);
            Assert.All(keyed.SelectMany(track => track.SpritePaths).Union(thrown), path => Assert.NotNull(Assets.Load(path)));
            // Labels are read after one step. Text keys begin with "string_", so a label that
            // still contains it is showing its key instead of a text.
            play.Step();
            Assert.All(instance.GetAllInChildren<Label>(), label => Assert.DoesNotContain("string_", label.Text));
            instance.Destroy();
        }

        // Catches sprite paths that were reported to the log while the states played, besides
        // those listed in the tracks.
        Assert.DoesNotContain(play.Game.Log, line => line.Text.Contains("Sprite/Pieces") || line.Text.Contains("Sprite/Effects"));
    }

    /// <summary>
    /// One hammer blow takes one health: "I.L3" must then show crate_2 and "N.L2" toadstool_1.
    /// Kinds whose sprite has no number must still show their normal picture.
    /// </summary>
    [Theory]
    [InlineData("b.L2", "blueberry")]
    [InlineData("|.L2", "rocket_vertical")]
    [InlineData("*.L2", "bomb")]
    [InlineData(">.L2", "plane")]
    [InlineData("K.L2", "sand")]
    [InlineData("I.L3", "crate_2")]
    [InlineData("N.L2", "toadstool_1")]
    [InlineData("b:LC.L3", "ice_2")]
    public void A_piece_that_survives_a_hit_is_seen_with_the_health_it_has_left(string piece, string sprite)
    {
        using var play = Play.Start(BoardText.Full((4, 4, piece)));

        play.Hammer(E_ItemsType.SINGLEHAMMER, 4, 4).Step(20);

        Assert.Contains(sprite, PicturesAt(play[4, 4]));
    }

    /// <summary>
    /// Equal compares the whole list in order, so an extra picture or two swapped layers fail as
    /// well.
    /// </summary>
    [Fact]
    public void Chicks_hide_between_the_tile_and_the_grass()
    {
        using var play = Play.Start(new TestLevel(BoardText.Full((4, 4, "b:YA"))) { Mission = "C=4.4:1:1" });

        Assert.Equal(["tile_1", "nest", "chick", "grass_1", "blueberry"], PicturesAt(play[4, 4]));
    }

    [Fact]
    public void A_block_comes_in_from_behind_the_board_edge_while_the_throws_fly_out_over_it_whole()
    {
        // The left column begins below a hole, so a block that comes into it is over the hole until it is in.
        var level = new TestLevel("# g y / r:TA.S1 b r / r r p") { Goals = "BA.C1:9", Refills = true, SpareMove = true };
        using var play = Play.Start(level);
        var (cell, icon) = (play[0, 1], play.State.collectTargets[0].GetTargetIcon());
        // Cell positions are centres, so half a row is added to reach an edge. With centres at 0
        // for row 1 and 100 for row 2, rowTop is 50, the upper edge of row 1, and boardTop is 150,
        // the upper edge of the board.
        var (middle, top) = (play[1, 1].GetWorldPosition().Y, play[1, 2].GetWorldPosition().Y);
        var (rowTop, boardTop) = ((middle + top) / 2, top + (top - middle) / 2);
        List<Bounds> entering = [], thrown = [];

        // The swap completes the red line in the bottom row, so the left column falls and a new
        // block enters at cell 0,1.
        play.BeginSwap(2, 0, 2, 1);
        for (var step = 0; step < 150; step++)
        {
            play.Step();
            var drawn = Drawn();
            // Looks at each step, because a block is on its way in for just some of them. More
            // than 10 above the cell's centre counts as still entering, and its draw items are
            // found by position.
            if (cell.block?.Skin?.Position.XY() is { } entry && entry.Y > cell.GetWorldPosition().Y + 10)
                entering.AddRange(drawn.Where(item => Vector2.Distance(item.Transform.Translation, entry) < 1).Select(Clip));
            thrown.AddRange(drawn.Where(item => item.Sprite == icon && item.Transform.Translation.Y > boardTop).Select(Clip));
        }

        // Assert.All passes on an empty list, so each NotEmpty proves that something was seen.
        // Entering blocks must be cut at the top of their row, thrown ones not at all.
        Assert.NotEmpty(entering);
        Assert.All(entering, clip => Assert.Equal(rowTop, clip.Max.Y, 0.01f));
        Assert.NotEmpty(thrown);
        Assert.All(thrown, clip => Assert.Equal(Bounds.Everything, clip));

        static Bounds Clip(DrawItem item) => item.Clip;
    }

    [Fact]
    public void A_block_at_rest_on_the_edge_is_not_clipped_so_that_its_swell_may_reach_past_the_fence()
    {
        using var play = Play.Start(new TestLevel("g y r / r b r / y p y") { Goals = "BA.C1:9", SpareMove = true });
        var corner = play[2, 2].GetWorldPosition().XY();
        // At one and a half times its size the block reaches past its cell on both outer sides of
        // this top right corner, where a clip would cut it.
        play[2, 2].block!.Scale = 1.5f;
        var drawn = Drawn().Where(item => Vector2.Distance(item.Transform.Translation, corner) < 1).ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, item => Assert.Equal(Bounds.Everything, item.Clip));
    }

    /// <summary>
    /// Collects afresh on each call, so the result is the scene at that moment. The items keep
    /// their drawing order, on which PicturesAt relies for back to front.
    /// </summary>
    private static List<DrawItem> Drawn()
    {
        var drawing = new DrawList();
        drawing.Collect(SceneGraph.Current);
        return [.. Enumerable.Range(0, drawing.Count).Select(index => drawing[index])];
    }

    /// <summary>The sprites that are drawn solid and about full size on a cell, from back to front.</summary>
    private static List<string> PicturesAt(BoardCell cell) =>
        [
            .. from item in Drawn()
               where item is { Sprite: not null, Color.A: 1, Blend: Blend.Normal, Transform.M11: > 0.9f }
               where Vector2.Distance(item.Transform.Translation, cell.GetWorldPosition().XY()) < 8
               select item.Sprite!.Name,
        ];
}
