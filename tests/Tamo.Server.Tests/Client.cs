using System.Text;
using System.Text.Json;

namespace Tamo.Server.Tests;

/// <summary>One device, logged in. Every answer it gets is checked to be a JSON object.</summary>
internal sealed class Client
{
    private readonly GameServer _server;

    public Client(GameServer server, string deviceId = "device")
    {
        _server = server;
        Login = Post("users/login", new { deviceId });
        Token = (string)Login.Json["token"]!;
    }

    public Answer Login { get; }
    public string Token { get; set; } = "";

    /// <summary>The jewels, level and items, read through a request that changes none of them.</summary>
    public Answer Record => Post("ads/reward/2", new { });

    public Answer Post(string path, object body, string? key = null) =>
        Send("POST", path, JsonSerializer.Serialize(body, JsonSerializerOptions.Web), key);

    public Answer Send(string method, string path, string body, string? key = null)
    {
        var (status, bytes) = _server.Handle(method, "/" + path, "Bearer " + Token, Encoding.UTF8.GetBytes(body), key);
        Assert.Equal((byte)'{', bytes[0]);
        return new Answer(status, Encoding.UTF8.GetString(bytes));
    }

    public Answer Start(params int[] itemIds) => Post("game/start", new { itemIds });

    public Answer End(bool isSuccess, uint earnJewel = 0) => Post("game/end", new { isSuccess, earnJewel });

    public Answer Clear(uint earnJewel = 0)
    {
        Start();
        return End(true, earnJewel);
    }

    public void ClearLevels(int count)
    {
        for (var i = 0; i < count; i++)
            Clear();
    }
}
