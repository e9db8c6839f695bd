namespace Tamo;

/// <summary>A table that is just its record.</summary>
public sealed class GameDataTable<T> : IGameData where T : class
{
    public T? GameData { get; private set; }

    public bool Create(ISerializableData? data)
    {
        GameData = (T?)data;
        return GameData is not null;
    }

    public void Clear() => GameData = null;
}
