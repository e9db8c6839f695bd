/*
 * Sums up the plays of one level and spells the sums as a CSV line or as a row of the console
 * table. The counts are worked out from the results at each call, and both spellings must keep the
 * column order of their headers.
 */
using static System.FormattableString;

namespace Tamo.Playtest;

/// <summary>The plays of one level, summed up.</summary>
internal sealed class LevelReport(int level, IReadOnlyList<PlayResult> results)
{
    public const string CsvHeader = "level,plays,wins,median_moves_left,shuffles,hangs,errors";
    public const string TableHeader = "level  plays   wins   rate  moves left  shuffles  hangs  errors";

    public int Level => level;

    public double WinRate => 100.0 * Wins / results.Count;

    private int Wins => Count(Outcome.Won);

    private int Shuffles => results.Sum(result => result.Shuffles);

    /// <summary>Of the plays that were won.</summary>
    private double? MedianMovesLeft
    {
        get
        {
            // The two middle values are averaged: 2, 5, 6, 9 gives (5 + 6) / 2 = 5.5, and with an
            // odd count both indexes meet on one value. Without a win it is null, which prints as
            // an empty field.
            var left = results.Where(result => result.Outcome == Outcome.Won).Select(result => result.MovesLeft).Order().ToList();
            return left.Count == 0 ? null : (left[(left.Count - 1) / 2] + left[left.Count / 2]) / 2.0;
        }
    }

    public string ToCsv() =>
        Invariant($"{level},{results.Count},{Wins},{MedianMovesLeft},{Shuffles},{Count(Outcome.Hang)},{Count(Outcome.Error)}");

    public string ToTableRow() =>
        Invariant($"{level,5}{results.Count,7}{Wins,7}{WinRate,6:0}%{MedianMovesLeft,12}")
        + $"{Shuffles,10}{Count(Outcome.Hang),7}{Count(Outcome.Error),8}";

    private int Count(Outcome outcome) => results.Count(result => result.Outcome == outcome);
}
