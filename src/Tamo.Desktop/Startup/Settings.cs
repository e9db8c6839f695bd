using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Tamo.Desktop;

/// <summary>What the player can set from outside the game. Null stands for a setting that was left empty.</summary>
public sealed record Settings(
    string DataDir, DeviceKind Device, Uri? ServerUri, string? SaveKey, string? BodyKey, string? StorePublicKey, Uri? FanPageUrl)
{
    public const string Help = """
        Tamo, a match-3 puzzle game.

        Settings come from settings.json in the data folder, then from TAMO_<Key> variables, then from
        --<Key> <value> arguments. A later source overrides an earlier one.

          DataDir         The only folder the game writes to. Default: Tamo in your application-data folder.
          Device          Phone (default): the mouse is a finger, Escape is the back key, the store and
                          advertisements are on. Desktop: a plain mouse, and neither of those.
          ServerUri       The game server's address. Default: one that the game starts, on this machine only.
          SaveKey         32 characters that encipher the saved game. Default: made at the first start.
          BodyKey         32 characters for requests with enciphered bodies, of which there are none yet.
          StorePublicKey  The key, in Base64, that receipts are checked with. Default: the sandbox store's.
          FanPageUrl      Where the lobby's fan page button leads. Default: no button.
        """;

    private const string FileName = "settings.json";
    private const string VariablePrefix = "TAMO_";
    private const int CipherKeyLength = 32;

    private static readonly string[] Keys =
    [
        nameof(DataDir), nameof(Device), nameof(ServerUri), nameof(SaveKey), nameof(BodyKey), nameof(StorePublicKey),
        nameof(FanPageUrl),
    ];

    /// <exception cref="StartupException">A source can't be read, or a value is not one that its setting takes.</exception>
    public static Settings Load(string[] args)
    {
        CheckArguments(args);
        var overrides = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).AddCommandLine(args).Build();
        var dataDir = Path.GetFullPath(Text(overrides, nameof(DataDir)) ?? DefaultDataDir);
        var values = new ConfigurationBuilder()
            .AddConfiguration(ReadFile(Path.Combine(dataDir, FileName)))
            .AddConfiguration(overrides)
            .Build();

        return new Settings(
            dataDir,
            ReadDevice(values),
            ReadAddress(values, nameof(ServerUri)),
            ReadCipherKey(values, nameof(SaveKey)),
            ReadCipherKey(values, nameof(BodyKey)),
            Text(values, nameof(StorePublicKey)),
            ReadAddress(values, nameof(FanPageUrl)));
    }

    /// <summary>The settings that the game reads for itself, by name.</summary>
    public Dictionary<string, string> ForTheGame() => new()
    {
        [nameof(ServerUri)] = ServerUri?.AbsoluteUri ?? "",
        [nameof(SaveKey)] = SaveKey ?? "",
        [nameof(BodyKey)] = BodyKey ?? "",
        [nameof(StorePublicKey)] = StorePublicKey ?? "",
        [nameof(FanPageUrl)] = FanPageUrl?.AbsoluteUri ?? "",
    };

    private static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Tamo");

    // The configuration library passes over what it doesn't understand, which would hide a slip of the pen.
    private static void CheckArguments(string[] args)
    {
        for (var i = 0; i < args.Length; i++)
        {
            var name = args[i].Split('=')[0];
            if (!Keys.Any(key => name.Equals($"--{key}", StringComparison.OrdinalIgnoreCase)))
                throw new StartupException($"{name} is not a setting. --help lists them.");
            if (name == args[i] && ++i == args.Length)
                throw new StartupException($"{name} needs a value.");
        }
    }

    private static IConfiguration ReadFile(string file)
    {
        if (!File.Exists(file))
            return new ConfigurationBuilder().Build();

        try
        {
            using var stream = File.OpenRead(file);
            return new ConfigurationBuilder().AddJsonStream(stream).Build();
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{file} can't be read: {error.Message}", error);
        }
    }

    private static string? Text(IConfiguration values, string key) => string.IsNullOrWhiteSpace(values[key]) ? null : values[key];

    private static DeviceKind ReadDevice(IConfiguration values) => Text(values, nameof(Device))?.ToLowerInvariant() switch
    {
        null or "phone" => DeviceKind.Phone,
        "desktop" => DeviceKind.Desktop,
        _ => throw new StartupException($"The setting Device must be Phone or Desktop, not \"{values[nameof(Device)]}\"."),
    };

    private static Uri? ReadAddress(IConfiguration values, string key) => Text(values, key) switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" => address,
        var text => throw new StartupException($"The setting {key} must be an http or https address, not \"{text}\"."),
    };

    private static string? ReadCipherKey(IConfiguration values, string key) => Text(values, key) switch
    {
        null => null,
        { Length: CipherKeyLength } secret when Ascii.IsValid(secret) => secret,
        _ => throw new StartupException($"The setting {key} must be {CipherKeyLength} ASCII characters long."),
    };
}
