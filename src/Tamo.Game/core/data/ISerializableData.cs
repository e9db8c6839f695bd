namespace Tamo.TableData;

/// <summary>Marks a record that is read from a JSON text resource.</summary>
public interface ISerializableData;
