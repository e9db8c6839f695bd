/*
 * Plays a schedule of levels without a window and reports on each level as its plays finish. The
 * options are validated first; Playtest then expands them into Play records, has Runner work
 * through these on several threads, and cuts the ordered results back into one LevelReport for
 * each level listed. Each report goes to the table, to the CSV file and into the list from which
 * the plot is drawn at the end. Plays that hung or threw are printed after the table.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tamo.Playtest;

var levels = new Option<int[]>("--levels")
{
    Description = "The levels to play, such as 7, 1-160 or 3,20-25.",
    DefaultValueFactory = _ => [.. Enumerable.Range(1, (int)Constants.MAX_LEVEL)],
    CustomParser = ParseLevels,
    Arity = ArgumentArity.ExactlyOne,
};
var plays = new Option<int>("--plays") { Description = "Plays of each level.", DefaultValueFactory = _ => 50 };
var seed = new Option<int>("--seed") { Description = "Of a level's first play; the others count on.", DefaultValueFactory = _ => 1 };
var moves = new Option<int?>("--moves") { Description = "A move limit in place of each level's own, to see how many are needed." };
var levelsCsv = new Option<FileInfo>("--csv") { Description = "Writes one row for each level to this file." };
var playsCsv = new Option<FileInfo>("--plays-csv") { Description = "Writes one row for each play to this file." };
var plot = new Option<FileInfo>("--svg") { Description = "Draws the win rate of each level into this file." };
var cores = new Option<int?>("--cores") { Description = "How many plays run at once; by default one on each core." };

var command = new RootCommand("Plays levels of the real game without a window.") { levels, plays, seed, moves, levelsCsv, playsCsv, plot, cores };
command.Validators.Add(result =>
{
    // Reading the value of an option that failed to parse throws, so the limits are checked only
    // when these three have no errors. Leaving out --moves or --cores gives null, and null < 1 is
    // false, so that passes.
    if (result.GetResult(plays)?.Errors.Any() != true && result.GetResult(moves)?.Errors.Any() != true
        && result.GetResult(cores)?.Errors.Any() != true
        && (result.GetValue(plays) < 1 || result.GetValue(moves) < 1 || result.GetValue(cores) < 1))
        result.AddError("--plays, --moves and --cores must be 1 or more.");
});
command.SetAction(Playtest);
return command.Parse(args).Invoke();

int Playtest(ParseResult given)
{
    var count = given.GetValue(plays);
    // Plays of a level stand together: levels 3,5 with 2 plays from seed 7 give 3/7, 3/8, 5/7,
    // 5/8. The chunks below depend on this order.
    List<Play> schedule =
    [
        .. from level in given.GetRequiredValue(levels)
           from offset in Enumerable.Range(0, count)
           select new Play(level, given.GetValue(seed) + offset, given.GetValue(moves)),
    ];

    using var levelRows = OpenCsv(given.GetValue(levelsCsv), LevelReport.CsvHeader);
    using var playRows = OpenCsv(given.GetValue(playsCsv), PlayResult.CsvHeader);
    List<PlayResult> troubled = [];
    List<LevelReport> reports = [];
    Console.WriteLine(LevelReport.TableHeader);
    foreach (var results in new Runner(schedule, given.GetValue(cores) ?? Environment.ProcessorCount).Run().Chunk(count))
    {
        var report = new LevelReport(results[0].Play.Level, results);
        reports.Add(report);
        Console.WriteLine(report.ToTableRow());
        levelRows.WriteLine(report.ToCsv());
        Array.ForEach(results, result => playRows.WriteLine(result.ToCsv()));
        troubled.AddRange(results.Where(result => result.Trouble is not null));
    }

    if (given.GetValue(plot) is { } picture)
        File.WriteAllText(picture.FullName, WinRatePlot.ToSvg(reports));

    foreach (var result in troubled)
        Console.WriteLine($"\n{result.Outcome}, repeated by {result.Play.Arguments}\n{result.Trouble}");
    // A lost level is a normal result; only a hang or an error makes the exit code 1.
    return troubled.Count == 0 ? 0 : 1;
}

static TextWriter OpenCsv(FileInfo? file, string header)
{
    // Without a file the rows go to a writer that drops them, so callers needn't check.
    var writer = file?.CreateText() ?? TextWriter.Null;
    writer.WriteLine(header);
    return writer;
}

static int[] ParseLevels(ArgumentResult argument)
{
    List<int> numbers = [];
    foreach (var range in argument.Tokens[0].Value.Split(','))
    {
        var ends = range.Split('-');
        // A single "7" has one part, which serves as both ends. "20-25" gives six levels, while
        // "25-20" and "-3" are refused.
        if (ends.Length <= 2 && int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last) && first <= last)
            numbers.AddRange(Enumerable.Range(first, last - first + 1));
        else
            argument.AddError($"\"{range}\" is neither a level nor a range of levels.");
    }

    return [.. numbers];
}
