/*
 * Checks loading by name from an assets folder, against temporary folders that the tests fill
 * themselves. Bad names and damaged files have to give null, and a loaded asset that is still held
 * has to stay the same object.
 */
namespace Tamo.Platform.Tests;

public class AssetTests
{
    [Fact]
    public void Missing_or_damaged_assets_are_none_and_no_name_leaves_the_folder()
    {
        using var folder = new TempFolder();
        var secret = folder.Write("secret.json", "{}");
        folder.Write("assets/Tables/item.json", "[]");
        folder.Write("assets/torn.svg", "<svg wid");
        folder.Write("assets/noise.ogg", "OggS");
        using var stage = new Stage(new Host { AssetsDir = Path.Combine(folder.Path, "assets") });
        // The names cover climbing out with either slash, an absolute path without its five-letter
        // ".json", and a null character.
        string[] names = ["", "nothing", "torn", "noise", "../secret", "Tables/../../secret", @"..\secret", secret[..^5], "a\0"];

        // A good asset loads first, so the nulls below can't come from a wrong folder.
        Assert.Equal("[]", Assets.Load<TextAsset>("Tables/item")?.Text);
        Assert.All(names, name => Assert.Null(Assets.Load(name)));
    }

    [Fact]
    public void An_asynchronous_load_takes_a_frame_and_what_is_held_survives_a_release()
    {
        using var folder = new TempFolder();
        folder.Write("panel.svg", """<svg width="80.5" height="40" data-slice="1 2 3 4"/>""");
        using var stage = new Stage(new Host { AssetsDir = folder.Path });

        var load = Assets.LoadAsync("panel");
        Assert.False(load.IsDone);
        stage.Step();
        var sprite = Assert.IsType<Sprite>(load.Asset);
        Assert.Equal((new Vector2(80.5f, 40), new Vector4(1, 2, 3, 4)), (sprite.Size, sprite.Slice));

        Assets.ReleaseUnused();
        GC.Collect();
        // The sprite is still referenced here, so the release and the collection must leave it in
        // place for the next load to find.
        Assert.Same(sprite, Assets.Load("panel"));
    }
}
