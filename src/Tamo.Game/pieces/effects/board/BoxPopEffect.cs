/// <summary>A box bursting open. No rule shows it.</summary>
public sealed class BoxPopEffect() : AnimatedBoardEffect(new("eff_boxpop", folder: ePath.SRIngamePrefab), "eff_boxpop");
