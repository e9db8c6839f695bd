using System.Collections.ObjectModel;

namespace Tamo.Platform;

/// <summary>How a request ended. Without an answer the status is 0 and <see cref="Error"/> says why.</summary>
public sealed record HttpReply(HttpState State, int Status = 0, string Text = "", string Error = "")
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = ReadOnlyDictionary<string, string>.Empty;
}
