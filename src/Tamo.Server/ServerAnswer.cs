using System.Text.Json;

namespace Tamo.Server;

/// <summary>An HTTP status and a JSON object in UTF-8.</summary>
public readonly record struct ServerAnswer(int Status, byte[] Body)
{
    internal const int Ok = 200;

    internal static ServerAnswer Success(object reply) => Of(Ok, reply);

    // The game applies an error body as it does any other, so it holds nothing but the reason.
    internal static ServerAnswer Error(int status, string reason) => Of(status, new { error = reason });

    private static ServerAnswer Of(int status, object body) => new(status, JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json));
}
