namespace Tamo.TableData;

/// <summary>A table that is filled from a record.</summary>
public interface IGameData
{
    /// <returns>False when the record is missing or isn't one that this table takes.</returns>
    bool Create(ISerializableData? data);

    void Clear();
}
