namespace Tamo.Platform;

/// <summary>Everything a <see cref="World"/> takes from outside: what differs between the window, tests and tools.</summary>
public sealed record Host
{
    public string AssetsDir { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");
    public TemplateLibrary Templates { get; init; } = new();
    public Preferences Preferences { get; init; } = new();
    public IHttpTransport Http { get; init; } = new HttpTransport();
    public DeviceKind Device { get; init; } = DeviceKind.Phone;
    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
    public int Seed { get; init; } = Random.Shared.Next();
    public Func<DateTime> UtcNow { get; init; } = () => DateTime.UtcNow;
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Off where several worlds share a process, since a collection stops them all.</summary>
    public bool CollectsGarbage { get; init; }
}
