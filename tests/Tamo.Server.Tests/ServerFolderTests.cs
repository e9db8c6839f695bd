using Microsoft.Data.Sqlite;

namespace Tamo.Server.Tests;

/// <summary>Tests that give a server a data folder of its own, removed with whatever the server left in it.</summary>
public abstract class ServerFolderTests : IDisposable
{
    protected string Folder { get; } = Directory.CreateTempSubdirectory("tamo-").FullName;

    protected string DatabasePath => Path.Combine(Folder, GameServer.DatabaseFile);

    public void Dispose()
    {
        // A pooled connection would keep the database file open.
        SqliteConnection.ClearAllPools();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
