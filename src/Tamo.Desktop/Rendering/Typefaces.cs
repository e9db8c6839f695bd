using SkiaSharp;

namespace Tamo.Desktop;

/// <summary>
/// The two faces that labels are set in. A bundled font that can't be read gives way to the other bundled one, and
/// where neither can, to a font of the system's; each that can't be read is reported once, with what stands in for it.
/// </summary>
internal sealed record Typefaces(SKTypeface Bold, SKTypeface Plain)
{
    public const string BoldFile = "Fredoka-Bold.ttf", PlainFile = "Fredoka-SemiBold.ttf";

    // A font whose file opens may still hold no letters, as a file cut short can.
    private const string Sample = "Aa";

    public static Typefaces Open(string folder, IEnumerable<string> systemFolders, Action<string> report)
    {
        var (boldFile, plainFile) = (Path.Combine(folder, BoldFile), Path.Combine(folder, PlainFile));
        var (bold, plain) = (TryOpen(boldFile), TryOpen(plainFile));
        var isBundledUnread = bold is null && plain is null;
        var systemPlain = isBundledUnread ? Find(systemFolders, asBold: false, beside: null) : null;
        var systemBold = isBundledUnread ? Find(systemFolders, asBold: true, beside: systemPlain?.File) : null;

        var faces = new Typefaces(
            bold ?? plain ?? systemBold?.Face ?? SKTypeface.Default,
            plain ?? bold ?? systemPlain?.Face ?? SKTypeface.Default);
        if (bold is null)
            report(Fault(boldFile, Standing(plain is null ? null : plainFile, systemBold?.File)));
        if (plain is null)
            report(Fault(plainFile, Standing(bold is null ? null : boldFile, systemPlain?.File)));
        return faces;
    }

    /// <summary>None where the file is missing, isn't a font, or draws no letters.</summary>
    public static SKTypeface? TryOpen(string file)
    {
        if (SKTypeface.FromFile(file) is not { } face)
            return null;

        using var font = new SKFont(face);
        using var letters = font.GetTextPath(Sample);
        if (font.ContainsGlyphs(Sample) && !letters.IsEmpty)
            return face;

        face.Dispose();
        return null;
    }

    private static (SKTypeface Face, string File)? Find(IEnumerable<string> folders, bool asBold, string? beside) =>
        SystemFonts.Candidates(folders, asBold, beside)
            .Select(file => TryOpen(file) is { } face ? (face, file) : ((SKTypeface, string)?)null)
            .FirstOrDefault(found => found is not null);

    private static string Standing(string? bundled, string? system) =>
        bundled is not null ? $"its labels are set in {bundled} instead."
        : system is not null ? $"its labels are set in the system's font {system} instead."
        : "no other font can be read, here or among the system's, so its labels are blank.";

    private static string Fault(string file, string standing) =>
        $"The font {file} {(File.Exists(file) ? "is not a font that can be read" : "is missing")}: {standing}";
}
