using System.Text;

namespace Tamo.Desktop;

/// <summary>
/// Shows why the game won't start in a small native box, for a player who started it from an icon and has no terminal
/// to read. Where nobody could see the box, nothing is shown and nothing waits.
/// </summary>
internal static class RefusalBox
{
    public const string Title = "Tamo can't start";

    // Some boxes put the whole text on one line, however wide.
    private const int LineLength = 64;

    // What SDL is told to use when the game is to run unseen, as in scripts and tests.
    private static readonly string[] UnseenDrivers = ["offscreen", "dummy"];

    public static void Show(string message)
    {
        if (UnseenDrivers.Contains(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            return;

        try
        {
            Sdl.ShowError(Title, Wrap(message));
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            // The message has gone to the terminal already, which is all there is without the window's library.
        }
    }

    /// <summary>Breaks the text between words into lines of at most so many characters, unless a word is longer.</summary>
    public static string Wrap(string text)
    {
        var lines = new StringBuilder();
        var line = 0;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (line > 0 && line + 1 + word.Length > LineLength)
            {
                lines.Append('\n');
                line = 0;
            }
            else if (line > 0)
            {
                lines.Append(' ');
                line++;
            }

            lines.Append(word);
            line += word.Length;
        }

        return lines.ToString();
    }
}
