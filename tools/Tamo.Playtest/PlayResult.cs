namespace Tamo.Playtest;

/// <param name="Trouble">What went wrong in a hang or an error.</param>
internal sealed record PlayResult(
    Play Play, Outcome Outcome, int MovesMade = 0, int MovesLeft = 0, int Shuffles = 0, string? Trouble = null)
{
    public const string CsvHeader = "level,seed,outcome,moves_made,shuffles";

    public string ToCsv() => $"{Play.Level},{Play.Seed},{Outcome},{MovesMade},{Shuffles}";
}
