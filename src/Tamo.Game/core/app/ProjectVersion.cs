/// <summary>The version that the game shows to the player and reports to the server.</summary>
public static class ProjectVersion
{
    public const string AppVersion = "1.0.26";
    public const int BundleVersion = 1026;

    public static string GetFullVersion() => StringUtil.Format("{0}_{1}", AppVersion, BundleVersion);
}
