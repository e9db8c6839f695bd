/*
 * Runs the built Tamo.Desktop program as a child process and checks that it prints one line to
 * stderr, nothing to stdout, and exits with 1. Start prepares the process with a cleaned
 * environment; the test then adds the one cause of refusal its row names. The "no display" row
 * adds nothing, because Start has already taken the display away.
 */
using System.Diagnostics;
using Tamo.Desktop;

namespace Tamo.Platform.Tests;

/// <summary>The game as a player starts it, refusing to start. Without a display its message box must not hold it up.</summary>
public class StartRefusalTests
{
    /// <summary>
    /// A limit for a game that hangs, not a time it is expected to take.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Theory]
    [InlineData("argument", "--Devcie is not a setting. --help lists them.")]
    [InlineData("variable", "TAMO_Device must be Phone or Desktop, not \"Tablet\".")]
    [InlineData("second copy", "Tamo is already running with the data folder {0}.")]
    [InlineData("folder is a file", "The data folder {0} can't be written: ")]
    [InlineData("no display", "Tamo needs a display")]
    public async Task A_refusal_is_one_line_on_stderr_and_a_failing_exit_at_once(string cause, string message)
    {
        using var folder = new TempFolder();
        var dataDir = cause == "folder is a file" ? folder.Write("a file", "") : folder.Path;
        var start = Start(["--DataDir", dataDir, .. cause == "argument" ? ["--Devcie", "Phone"] : Array.Empty<string>()]);
        // Set after Start has removed the TAMO_ variables, or it would be removed with them.
        if (cause == "variable")
            start.Environment["TAMO_Device"] = "Tablet";
        // Held by the test's own process until the test ends, so the game meets a lock that
        // another process owns.
        using var held = cause == "second copy" ? DataFolderLock.Take(dataDir) : null;

        using var game = Process.Start(start)!;
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        patience.CancelAfter(Patience);
        // Both pipes are read from before the wait: a child that fills a pipe nobody empties would
        // block and never exit.
        var output = game.StandardOutput.ReadToEndAsync(patience.Token);
        var errors = game.StandardError.ReadToEndAsync(patience.Token);
        try
        {
            await game.WaitForExitAsync(patience.Token);
        }
        finally
        {
            // Runs on a timeout as well, so a game that hangs does not outlive the test.
            game.Kill();
        }

        Assert.Equal(1, game.ExitCode);
        Assert.Equal("", await output);
        var line = Assert.Single((await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith(string.Format(message, dataDir), line);
    }

    // As a player who has no display starts it: nothing of the test's own surroundings leaks in.
    private static ProcessStartInfo Start(string[] arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tamo.Desktop"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // ToList copies the names first, because the loop removes entries from the collection they
        // come from.
        foreach (var name in start.Environment.Keys.ToList())
        {
            var unseen = name is "DISPLAY" or "WAYLAND_DISPLAY" or "SDL_VIDEODRIVER";
            if (unseen || name.StartsWith("TAMO_", StringComparison.OrdinalIgnoreCase))
                start.Environment.Remove(name);
        }

        return start;
    }
}
