namespace Tamo.User;

/// <summary>A record that is kept on the device between runs.</summary>
public interface IUser
{
    /// <summary>Stores the defaults, on the first run.</summary>
    void CreateData();

    /// <summary>Stores the record at a save point, if it has changed.</summary>
    void OnUpdate();

    /// <summary>Stores the record between save points, if it has changed.</summary>
    void OnUpdateImmediately();

    void Init(UserBase data);
}
