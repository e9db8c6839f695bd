using static System.FormattableString;

namespace Tamo.Benchmarks;

/// <summary>One measured figure beside what it should be.</summary>
/// <param name="Passes">None when it couldn't be measured here.</param>
internal sealed record Figure(string What, string Target, string Measured, bool? Passes)
{
    public static Figure AtMost(string what, double limit, double measured, string unit) =>
        new(what, Invariant($"<= {limit:0.##} {unit}"), Invariant($"{measured:0.###} {unit}"), measured <= limit);

    public static Figure AtLeast(string what, double limit, double measured, string unit) =>
        new(what, Invariant($">= {limit:0.##} {unit}"), Invariant($"{measured:0.#} {unit}"), measured >= limit);

    public static Figure Missing(string what, string target, string why) => new(what, target, why, null);

    /// <summary>Measured beside the others, against no target.</summary>
    public static Figure Noted(string what, double measured, string unit) =>
        new(what, "none", Invariant($"{measured:0.###} {unit}"), null);

    public string Verdict => Passes switch { true => "ok", false => "MISSES", null => "-" };
}
