/*
 * Checks that pictures written to a PictureFile come back unchanged when it is opened again, and
 * that damage to the file costs only the pictures it touches. Tests write under keys from KeyOf,
 * dispose the file, change something on the disk and open it anew. The damage is picked by name
 * from Spoil, whose entries rely on Pear being written after Plum.
 */
using Tamo.Desktop;

namespace Tamo.Platform.Tests;

public class PictureFileTests
{
    /// <summary>
    /// No two pixels are alike, so swapped or shifted ones would show.
    /// </summary>
    private static readonly Bitmap Plum = new(3, 2, [0xff0000ff, 0x80000080, 0, 0xff00ff00, 0xffffffff, 0x01020304]);
    private static readonly Bitmap Pear = new(2, 2, [0xff00ffff, 0xff00ffff, 0x40404040, 0]);

    [Fact]
    public void A_picture_kept_at_one_start_is_read_whole_at_the_next_and_only_for_the_same_drawing_and_scale()
    {
        using var folder = new TempFolder();
        var drawing = folder.Write("plum.svg", "<svg/>");
        var path = System.IO.Path.Combine(folder.Path, "pictures");
        // The block closes the file, so the reads below go through a fresh instance.
        using (var first = PictureFile.Open(path)!)
            first.Write(PictureFile.KeyOf(drawing, "kept", 1), 2, new Vector2(76, 50), Plum);

        using (var next = PictureFile.Open(path)!)
        {
            var kept = next.Read(PictureFile.KeyOf(drawing, "kept", 1));
            Assert.NotNull(kept);
            Assert.Equal((2, new Vector2(76, 50), 3, 2), (kept.Level, kept.Size, kept.Bitmap.Width, kept.Bitmap.Height));
            Assert.Equal(Plum.Pixels, kept.Bitmap.Pixels);
            Assert.Null(next.Read(PictureFile.KeyOf(drawing, "kept", 1.5f)));
            Assert.Null(next.Read(PictureFile.KeyOf(drawing, "Double", 1)));
        }

        File.WriteAllText(drawing, "<svg width='9'/>");
        using var afterTheDrawingChanged = PictureFile.Open(path)!;
        // The key is worked out again from the changed drawing and no longer finds the picture
        // stored before.
        Assert.Null(afterTheDrawingChanged.Read(PictureFile.KeyOf(drawing, "kept", 1)));
    }

    /// <summary>
    /// Inline data can hold only constants, so a case names its damage and the action is looked up
    /// here.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> Spoil = new()
    {
        ["another program's file"] = path => File.WriteAllText(path, "{\"level\": 12, \"lives\": 5}"),
        ["an empty file"] = path => File.WriteAllBytes(path, []),
        ["a file of another layout"] = path => Flip(path, offsetFromStart: "Tamo pictures ".Length),
        ["a flipped pixel in the last picture"] = path => Flip(path, offsetFromStart: -1),
        ["the last picture cut short"] = path => Cut(path, bytes: 3),
        ["the last picture's header cut short"] = path => Cut(path, bytes: 4 * 4 + 20),
        ["noise after the last picture"] = path => File.AppendAllText(path, "\u0007\u0001 noise"),
    };

    /// <summary>
    /// A file spoilt at its start loses both pictures, damage to the last picture loses only Pear,
    /// and noise after it loses neither.
    /// </summary>
    [Theory]
    [InlineData("another program's file", false, false)]
    [InlineData("an empty file", false, false)]
    [InlineData("a file of another layout", false, false)]
    [InlineData("a flipped pixel in the last picture", true, false)]
    [InlineData("the last picture cut short", true, false)]
    [InlineData("the last picture's header cut short", true, false)]
    [InlineData("noise after the last picture", true, true)]
    public void A_damaged_or_foreign_file_shows_nothing_wrong_and_what_is_made_again_is_kept(
        string damage, bool plumSurvives, bool pearSurvives)
    {
        using var folder = new TempFolder();
        var (plum, pear) = (PictureFile.KeyOf(folder.Write("plum.svg", "<svg/>"), "kept", 1),
            PictureFile.KeyOf(folder.Write("pear.svg", "<svg/>"), "kept", 1));
        var path = System.IO.Path.Combine(folder.Path, "pictures");
        using (var first = PictureFile.Open(path)!)
        {
            first.Write(plum, 2, new Vector2(3, 2), Plum);
            first.Write(pear, 2, new Vector2(2, 2), Pear);
        }

        Spoil[damage](path);
        using (var damaged = PictureFile.Open(path))
        {
            Assert.NotNull(damaged);
            // A picture is either read whole or not at all.
            Assert.Equal(plumSurvives ? Plum.Pixels : null, damaged.Read(plum)?.Bitmap.Pixels);
            Assert.Equal(pearSurvives ? Pear.Pixels : null, damaged.Read(pear)?.Bitmap.Pixels);

            // The game makes what it didn't find, and keeps it again.
            damaged.Write(pear, 2, new Vector2(2, 2), Pear);
        }

        // Opened once more to see that the picture written after the damage is found and that
        // writing it didn't cost the one before.
        using var next = PictureFile.Open(path)!;
        Assert.Equal(Pear.Pixels, next.Read(pear)?.Bitmap.Pixels);
        Assert.Equal(plumSurvives, next.Read(plum) is not null);
    }

    /// <summary>Changes one byte; a negative offset counts from the end.</summary>
    private static void Flip(string path, int offsetFromStart)
    {
        var bytes = File.ReadAllBytes(path);
        // The exclusive or turns one bit over, so the byte is sure to differ; an offset of -1 hits
        // the last byte of the file.
        bytes[offsetFromStart < 0 ? bytes.Length + offsetFromStart : offsetFromStart] ^= 0x10;
        File.WriteAllBytes(path, bytes);
    }

    private static void Cut(string path, int bytes)
    {
        using var file = File.OpenWrite(path);
        // OpenWrite keeps the content and SetLength drops the end. Pear's 4 pixels take 16 bytes,
        // so cutting 3 stays within them, while cutting 36 reaches 20 bytes into what stands
        // before them.
        file.SetLength(file.Length - bytes);
    }
}
