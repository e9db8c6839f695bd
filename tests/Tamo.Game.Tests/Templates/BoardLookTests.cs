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

        foreach (var template in library.Templates.DistinctBy(template => template.Name))
        {
            var instance = template.Instantiate();
            var animators = instance.GetAllInChildren<Animator>(includeInactive: true);
            foreach (var animator in animators)
            {
                foreach (var state in animator.States.Keys)
                    animator.Play(state);
            }

            var keyed = animators.SelectMany(animator => animator.States.Values).SelectMany(clip => clip.Tracks);
            var thrown = instance.GetAllInChildren<ParticleEmitter>(includeInactive: true).SelectMany(one => one.Style.Sprites);
            Assert.All(keyed.SelectMany(track => track.SpritePaths).Union(thrown), path => Assert.NotNull(Assets.Load(path)));
            play.Step();
            Assert.All(instance.GetAllInChildren<Label>(), label => Assert.DoesNotContain("string_", label.Text));
            instance.Destroy();
        }

        Assert.DoesNotContain(play.Game.Log, line => line.Text.Contains("Sprite/Pieces") || line.Text.Contains("Sprite/Effects"));
    }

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

    [Fact]
    public void Chicks_hide_between_the_tile_and_the_grass()
    {
        using var play = Play.Start(new TestLevel(BoardText.Full((4, 4, "b:YA"))) { Mission = "C=4.4:1:1" });

        Assert.Equal(["tile_1", "nest", "chick", "grass_1", "blueberry"], PicturesAt(play[4, 4]));
    }

    /// <summary>The sprites that are drawn solid and about full size on a cell, from back to front.</summary>
    private static List<string> PicturesAt(BoardCell cell)
    {
        var drawing = new DrawList();
        drawing.Collect(SceneGraph.Current);
        return
        [
            .. from item in Enumerable.Range(0, drawing.Count).Select(index => drawing[index])
               where item is { Sprite: not null, Color.A: 1, Blend: Blend.Normal, Transform.M11: > 0.9f }
               where Vector2.Distance(item.Transform.Translation, cell.GetWorldPosition().XY()) < 8
               select item.Sprite!.Name,
        ];
    }
}
