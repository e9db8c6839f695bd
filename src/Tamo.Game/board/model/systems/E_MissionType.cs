/// <summary>
/// Names a mission goal's kind, with NONE as the default value.
/// </summary>
public enum E_MissionType
{
    NONE,
    GOLDBAR,
}
