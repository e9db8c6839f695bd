/*
 * Checks the desktop side of drawing: the letterbox between window and screen, the rounding of
 * tiles to whole pixels, the packing of pages, and the bitmaps made from SVG files and text. One
 * more test compares a decoded sound's length with its clip. Results are held against fixed
 * numbers or, for damaged fonts, against what a TextRasterizer draws with the undamaged ones.
 * Temporary folders play the system's fonts there, so what the machine has installed doesn't
 * matter.
 */
using Tamo.Desktop;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Tamo.Platform.Tests;

public class RenderingTests
{
    /// <summary>
    /// The screen is 720 by 1280 and keeps its shape: a window of 2000 by 640 gives a scale of 0.5,
    /// hence a width of 360 and (2000 - 360) / 2 = 820 left over on either side.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0, 0, 720, 1280)]
    [InlineData(2000, 640, 820, 0, 360, 640)]
    [InlineData(360, 1000, 0, 180, 360, 640)]
    public void The_pointer_and_the_picture_share_one_letterbox(int across, int down, int x, int y, int width, int height)
    {
        var box = new Letterbox(across, down);
        var world = new Vector2(-200, 500);

        Assert.Equal(new Rectangle(x, y, width, height), box.ToPixels(Bounds.Everything));
        // Window pixels count down from the top and screen units up from the bottom, so the box's
        // top left corner is at the screen's full height.
        Assert.InRange(Vector2.Distance(new(0, Screen.Height), box.ToScreen(new(x, y))), 0, 2);
        Assert.InRange(Vector2.Distance(world + Screen.Centre, box.ToScreen(Vector2.Transform(world, box.WorldToWindow))), 0, 2);
    }

    [Fact]
    public void Tiles_meet_without_gap_or_overlap_at_every_window_size()
    {
        for (var height = 320; height <= 2160; height++)
        {
            // 4000 is wider than needed at these heights, so the height alone sets the scale: 720
            // gives 0.5625 and tiles of 42.75 pixels, whose edges have to be rounded.
            var toWindow = new Letterbox(4000, height).WorldToWindow;
            // The nine tiles run diagonally, right and down, so a tile's far corner is the next
            // one's first corner and one comparison covers both directions.
            var tiles = Enumerable.Range(-4, 9)
                .Select(cell => Matrix3x2.CreateTranslation(new Vector2(76, -76) * cell) * toWindow)
                .Select(transform => PixelQuad.Of(Bounds.Around(default, new(76)), transform).WithWholeEdges())
                .ToList();

            var farCorners = tiles.Select(tile => tile.Corner + tile.Across + tile.Down);
            Assert.Equal(tiles.Skip(1).Select(tile => tile.Corner), farCorners.SkipLast(1));
        }
    }

    [Fact]
    public void A_page_never_hands_out_a_pixel_twice_and_is_whole_again_once_all_are_back()
    {
        var (packer, random, page) = (new ShelfPacker(256), new Random(1), new Rectangle(0, 0, 256, 256));
        List<Rectangle> taken = [];
        for (var i = 0; i < 5000; i++)
        {
            if (packer.Take(random.Next(1, 120), random.Next(1, 60)) is { } area)
            {
                Assert.True(page.Contains(area) && !taken.Exists(area.Intersects));
                taken.Add(area);
            }
            else
            {
                // Nothing fitted, so one area goes back to make room. The list can't be empty here
                // as long as an empty page has room for the largest request, 119 by 59.
                var old = taken[random.Next(taken.Count)];
                packer.Return(old);
                taken.Remove(old);
            }
        }

        taken.ForEach(packer.Return);
        // Taking the whole page succeeds only if the returned areas have become one again.
        Assert.Equal(page, packer.Take(256, 256));
    }

    [Fact]
    public void A_picture_fills_its_margin_with_its_own_edge()
    {
        using var folder = new TempFolder();
        var file = folder.Write("tile.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="76" height="38" viewBox="0 0 2 1">
              <path d="M0 0h2v1H0z" fill="red"/>
            </svg>
            """);

        var bitmap = SvgRasterizer.Rasterize(file, _ => 0.7f, margin: 1);

        // 76 * 0.7 is 53.2 and 38 * 0.7 is 26.6; as 53 and 27, with a margin of 1 on either side,
        // they make 55 and 29.
        Assert.Equal((55, 29, true), (bitmap.Width, bitmap.Height, bitmap.ReachesAnEdge()));
        // Opaque red as the only colour shows that the margin isn't transparent and that no edge
        // was blended.
        Assert.Equal([0xff0000ff], bitmap.Pixels.Distinct());
    }

    [Theory]
    [InlineData(false, TextAlign.Centre, 0, 50)]
    [InlineData(true, TextAlign.Left, 90, 150)]
    [InlineData(true, TextAlign.Right, 90, 150)]
    public void A_long_text_wraps_or_shrinks_to_stay_in_its_box(bool wraps, TextAlign align, int lowest, int tallest)
    {
        var style = new TextStyle { Size = 60, Wraps = wraps, Align = align, OutlineWidth = 3 };
        var block = new TextBlock("Collect every strawberry in the orchard", style, Color.White, new(300, 140));

        var (bitmap, offset) = new TextRasterizer(Path.Combine(new Host().AssetsDir, "Fonts")).Rasterize(block, 1);

        Assert.InRange(bitmap.Height, lowest, tallest);
        // The sum is how far the text reaches from the middle of the box. Half the box is 150, and
        // the rest leaves room for the outline.
        Assert.InRange(Math.Abs(offset.X) + bitmap.Width / 2f, 140, 154);
    }

    // A font is damaged by writing text over it, by cutting it short or by taking it away. The system's fonts are a
    // folder holding a copy of the plain face, or an empty one. Each label is then set in the face named, and each
    // font that can't be read is told of once, with what stands in for it: {0} is the game's fonts, {1} the system's.
    [Theory]
    [InlineData("garbled", "", true, "plain", "plain",
        "The font {0}/Fredoka-Bold.ttf is not a font that can be read: its labels are set in {0}/Fredoka-SemiBold.ttf instead.")]
    [InlineData("cut short", "", false, "plain", "plain", "The font {0}/Fredoka-Bold.ttf is not a font that can be read")]
    [InlineData("", "missing", false, "bold", "bold",
        "The font {0}/Fredoka-SemiBold.ttf is missing: its labels are set in {0}/Fredoka-Bold.ttf instead.")]
    [InlineData("cut short", "garbled", true, "plain", "plain",
        "The font {0}/Fredoka-Bold.ttf is not a font that can be read: its labels are set in the system's font {1}/Stand-in Sans.ttf instead.",
        "The font {0}/Fredoka-SemiBold.ttf is not a font that can be read: its labels are set in the system's font {1}/Stand-in Sans.ttf instead.")]
    [InlineData("missing", "missing", false, "blank", "blank",
        "The font {0}/Fredoka-Bold.ttf is missing: no other font can be read, here or among the system's, so its labels are blank.",
        "The font {0}/Fredoka-SemiBold.ttf is missing: no other font can be read")]
    public void A_font_that_cant_be_read_gives_way_to_another_and_is_named_once(
        string boldDamage, string plainDamage, bool systemHasAFont, string boldLooks, string plainLooks, params string[] said)
    {
        using var fonts = new TempFolder();
        using var system = new TempFolder();
        var bundled = Path.Combine(new Host().AssetsDir, "Fonts");
        if (systemHasAFont)
            File.Copy(Path.Combine(bundled, "Fredoka-SemiBold.ttf"), Path.Combine(system.Path, "Stand-in Sans.ttf"));
        foreach (var (font, damage) in new[] { ("Fredoka-Bold.ttf", boldDamage), ("Fredoka-SemiBold.ttf", plainDamage) })
        {
            var (bytes, copy) = (File.ReadAllBytes(Path.Combine(bundled, font)), Path.Combine(fonts.Path, font));
            // "missing" has no branch here: the file is never written.
            if (damage == "garbled")
                File.WriteAllText(copy, "garbled");
            else if (damage == "cut short")
                File.WriteAllBytes(copy, bytes[..(bytes.Length / 8)]);
            else if (damage == "")
                File.WriteAllBytes(copy, bytes);
        }

        List<string> log = [];
        var rasterizer = new TextRasterizer(fonts.Path, log.Add, [system.Path]);
        // Both faces are drawn twice, so a message repeated at the second use would show in the
        // count below.
        var drawn = new[] { true, false, true, false }.Select(bold => Pixels(rasterizer, bold)).ToList();

        var whole = new TextRasterizer(bundled);
        uint[] Looking(string face, uint[] pixels) => face == "blank" ? new uint[pixels.Length] : Pixels(whole, face == "bold");
        Assert.Equal(Looking(boldLooks, drawn[0]), drawn[0]);
        Assert.Equal(Looking(plainLooks, drawn[1]), drawn[1]);
        // Counted first, since Zip stops at the shorter list and would pass over a missing or
        // extra line.
        Assert.Equal(said.Length, log.Count);
        Assert.All(said.Zip(log), line => Assert.StartsWith(string.Format(line.First, fonts.Path, system.Path), line.Second));
    }

    // Only the names count here: no file is opened.
    [Theory]
    [InlineData(false, null, "x/AcmeSans.ttf")]
    [InlineData(true, null, "y/BoSans-Bold.ttf")]
    [InlineData(true, "x/AcmeSans.ttf", "x/AcmeSans-Bold.ttf")]
    public void A_system_font_stands_in_by_its_likeness_to_the_games_own(bool bold, string? beside, string first)
    {
        using var system = new TempFolder();
        string[] files = ["z/AcmeSerif.ttf", "z/AcmeMono-Bold.ttf", "x/AcmeSans-Bold.ttf", "y/BoSans-Bold.ttf", "x/AcmeSans.ttf"];
        foreach (var file in files.Append("x/readme.txt"))
            system.Write(file, "");

        var candidates = SystemFonts.Candidates([system.Path], bold, beside is null ? null : Path.Combine(system.Path, beside));

        Assert.Equal(Path.Combine(system.Path, first), candidates.First());
        // The text file is left out, but no font is, however unlike the game's own: the least
        // alike comes last.
        Assert.Equal(files.Length, candidates.Count());
        Assert.EndsWith(bold ? "AcmeSerif.ttf" : "AcmeMono-Bold.ttf", candidates.Last());
    }

    /// <summary>
    /// Text, size and scale are the same for both faces and any rasterizer, so the results can be
    /// compared pixel by pixel.
    /// </summary>
    private static uint[] Pixels(TextRasterizer rasterizer, bool bold) =>
        rasterizer.Rasterize(new TextBlock("Level 12", new TextStyle { Bold = bold, Size = 40 }, Color.White, default), 1).Bitmap.Pixels;

    [Fact]
    public void A_decoded_sound_is_as_long_as_the_game_takes_it_to_be()
    {
        using var stage = new Stage();
        var clip = Assets.Load<AudioClip>("Audios/BGM/IngameBGM_Win")!;

        var sound = DecodedSound.Read(clip.File);

        // A sample takes two bytes: at 44,100 Hz in stereo, 176,400 bytes would make one second.
        Assert.Equal(clip.Length, sound.Bytes.Length / 2f / sound.Channels / sound.SampleRate, 0.001f);
        Assert.Contains(sound.Bytes, sample => sample != 0);
    }
}
