namespace Tamo.TableData;

/// <summary>One text of one language.</summary>
public sealed class LocalizationInfo
{
    public string? Key;
    public string? Value;
}
