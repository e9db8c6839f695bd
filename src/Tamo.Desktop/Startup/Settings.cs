using System.Collections;
using System.Security.Cryptography;
using System.Text;

namespace Tamo.Desktop;

/// <summary>What the player can set from outside the game. Null stands for a setting that was left empty.</summary>
public sealed record Settings(
    string DataDir, DeviceKind Device, Uri? ServerUri, string? SaveKey, string? BodyKey, string? StorePublicKey, Uri? FanPageUrl)
{
    public const string Help = """
        Tamo, a match-3 puzzle game.

        Settings come from settings.json in the data folder, then from TAMO_<Key> variables, then from
        --<Key> <value> arguments. A later source overrides an earlier one. A name that is none of these,
        a setting given twice in one source (or in two variables whose names differ only in case), or a
        value that its setting doesn't take, stops the start, in any of the three. A setting given empty
        takes its default, except DataDir.

          DataDir         The only folder the game writes to. Default: Tamo in your application-data folder.
                          Not in settings.json, which is read from that folder.
          Device          Phone (default) plays as on a phone: Escape is the back key, the test store
                          sells jewels, each reward video plays before its reward, and from level 11 a
                          full-screen advertisement comes before some levels.
                          Desktop: Escape does nothing, the jewel shop shows its prices but sells nothing,
                          a video's reward is given at once without the video, no full-screen advertisements
                          are shown and no analytics events are written. The banner and the mouse are the
                          same in both.
          ServerUri       The game server's address. Default: one that the game starts, on this machine only.
          SaveKey         32 characters that encipher the saved game. Default: made at the first start.
          BodyKey         32 characters for requests with enciphered bodies, of which there are none yet.
          StorePublicKey  The store's RSA public key, in Base64, that receipts are checked with.
                          Default: the sandbox store's.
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

    /// <param name="variables">The environment; of it, only the names that begin with TAMO_ are read.</param>
    /// <exception cref="StartupException">
    /// A source can't be read, names something that is not a setting, or gives a value that its setting doesn't take.
    /// </exception>
    public static Settings Load(string[] args, IDictionary variables)
    {
        var arguments = SettingSource.FromArguments(args, Keys);
        var environment = SettingSource.FromVariables(variables, VariablePrefix, Keys);
        var dataDir = Read([arguments, environment], nameof(DataDir), ReadDataDir, emptyIsDefault: false);
        var file = SettingSource.FromFile(Path.Combine(dataDir, FileName), Keys);
        if (file.Find(nameof(DataDir)) is { } misplaced)
        {
            throw new StartupException(
                $"{misplaced.Where} can't choose the data folder, since the file is read from that folder. "
                + $"Give --{nameof(DataDir)} or {VariablePrefix}{nameof(DataDir)} instead.");
        }

        SettingSource[] byRank = [arguments, environment, file];
        return new Settings(
            dataDir,
            Read(byRank, nameof(Device), ReadDevice),
            Read(byRank, nameof(ServerUri), ReadAddress),
            Read(byRank, nameof(SaveKey), ReadCipherKey),
            Read(byRank, nameof(BodyKey), ReadCipherKey),
            Read(byRank, nameof(StorePublicKey), ReadPublicKey),
            Read(byRank, nameof(FanPageUrl), ReadAddress));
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

    private static bool IsBlank(string value) => string.IsNullOrWhiteSpace(value);

    /// <summary>The value of the source that counts most, or the setting's default when none gives it.</summary>
    /// <remarks>
    /// Each source's value is checked, also one that a source before it overrides: it would bite once that one goes.
    /// </remarks>
    private static T Read<T>(SettingSource[] byRank, string key, Func<SettingValue?, T> read, bool emptyIsDefault = true)
    {
        var given = byRank.Select(source => source.Find(key)).OfType<SettingValue>();
        List<T> values = [.. given.Select(value => read(emptyIsDefault && IsBlank(value.Text) ? null : value))];
        return values.Count > 0 ? values[0] : read(null);
    }

    // An empty folder is most often a script's variable that was never set, and would quietly mean the player's own.
    private static string ReadDataDir(SettingValue? given)
    {
        if (given is not var (text, where))
            return Path.GetFullPath(DefaultDataDir);
        if (IsBlank(text))
            throw new StartupException($"{where} must name a folder, and is empty.");

        try
        {
            return Path.GetFullPath(text);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new StartupException($"{where} must name a folder, not \"{text}\".", error);
        }
    }

    private static DeviceKind ReadDevice(SettingValue? given) => given switch
    {
        null => DeviceKind.Phone,
        var (text, _) when text.Equals("Phone", StringComparison.OrdinalIgnoreCase) => DeviceKind.Phone,
        var (text, _) when text.Equals("Desktop", StringComparison.OrdinalIgnoreCase) => DeviceKind.Desktop,
        var (text, where) => throw new StartupException($"{where} must be Phone or Desktop, not \"{text}\"."),
    };

    private static Uri? ReadAddress(SettingValue? given) => given switch
    {
        null => null,
        var (text, _) when Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" =>
            address,
        var (text, where) => throw new StartupException($"{where} must be an http or https address, not \"{text}\"."),
    };

    // The value is a secret, so the error doesn't repeat it.
    private static string? ReadCipherKey(SettingValue? given) => given switch
    {
        null => null,
        ({ Length: CipherKeyLength } secret, _) when Ascii.IsValid(secret) => secret,
        var (_, where) => throw new StartupException($"{where} must be {CipherKeyLength} ASCII characters long."),
    };

    // A key that can't be read would otherwise start the game as usual, and then fail every purchase.
    private static string? ReadPublicKey(SettingValue? given)
    {
        if (given is not var (text, where))
            return null;

        try
        {
            using var key = RSA.Create();
            var bytes = Convert.FromBase64String(text);
            key.ImportSubjectPublicKeyInfo(bytes, out var read);
            if (read == bytes.Length)
                return text;
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            // Refused below, as a key with bytes to spare is.
        }

        throw new StartupException($"{where} must be an RSA public key: its SubjectPublicKeyInfo in Base64.");
    }
}
