/*
 * Keeps each language's rows in a list of its own; LocalizationDataTable.Create adds no entry for
 * a list that is null or empty.
 */
namespace Tamo.TableData;

/// <summary>The language file as it is stored.</summary>
public sealed class LocalizationDataSerializable : ISerializableData
{
    public List<LocalizationInfo>? EN;
    public List<LocalizationInfo>? KR;
    public List<LocalizationInfo>? FR;
    public List<LocalizationInfo>? ES;
    public List<LocalizationInfo>? DE;
    public List<LocalizationInfo>? IT;
    public List<LocalizationInfo>? ZHCHT;
}
