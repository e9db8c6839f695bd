using System.Text;
using System.Text.Json;

namespace Tamo.Server;

/// <summary>An HTTP status and a body in UTF-8: a JSON object, unless <see cref="ContentType"/> says otherwise.</summary>
public readonly record struct ServerAnswer(int Status, byte[] Body)
{
    internal const int Ok = 200;
    internal const string Json = "application/json";
    internal const string PlainText = "text/plain; charset=utf-8";

    public string ContentType { get; init; } = Json;

    internal static ServerAnswer Success(object reply) => Of(Ok, reply);

    /// <summary>An answer for people rather than for the game's records, which no client would mistake for one.</summary>
    internal static ServerAnswer Text(int status, string text) => new(status, Encoding.UTF8.GetBytes(text)) { ContentType = PlainText };

    // The game applies an error body as it does any other, so it holds nothing but the reason.
    internal static ServerAnswer Error(int status, string reason) => Of(status, new { error = reason });

    private static ServerAnswer Of(int status, object body) => new(status, JsonSerializer.SerializeToUtf8Bytes(body, Wire.Json));
}
