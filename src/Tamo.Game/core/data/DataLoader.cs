using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tamo.TableData;

/// <summary>
/// Reads tables and levels. A missing file, or one that is not valid JSON, gives false and leaves the record alone; the
/// game then goes on as it does without that table, and the file is named in the log, once.
/// </summary>
public static class DataLoader
{
    public const string GameDataPath = "Game/";
    public const string LocalizationDataPath = "Localization/";
    public const string SoundDataPath = "Sound/";

    public static string GetGameDataPath(string fileName) => GameDataPath + fileName;

    public static string GetLocalizationDataPath(string fileName) => LocalizationDataPath + fileName;

    public static string GetSoundDataPath(string fileName) => SoundDataPath + fileName;

    public static bool LoadGameData<T>([NotNullWhen(true)] ref T? data, string fileName) where T : class, ISerializableData =>
        TryLoad(ref data, GetGameDataPath(fileName), ePath.TextAsset);

    public static bool LoadLocalizationData([NotNullWhen(true)] ref LocalizationDataSerializable? data, string fileName) =>
        TryLoad(ref data, GetLocalizationDataPath(fileName), ePath.TextAsset);

    public static bool LoadSoundData([NotNullWhen(true)] ref SoundDataSerializable? data, string fileName) =>
        TryLoad(ref data, GetSoundDataPath(fileName), ePath.TextAsset);

    public static bool LoadLevelData([NotNullWhen(true)] ref PacketGameInfo? data, string fileName) =>
        TryLoad(ref data, fileName, ePath.LevelDatas);

    public static void Load<T>([NotNull] ref T? data, TextAsset src) where T : class => data = Json.Read<T>(src.Text);

    private static bool TryLoad<T>([NotNullWhen(true)] ref T? data, string name, ePath folder) where T : class
    {
        if (Global.ResourceMgr.CreateTextAssetResource(name, folder)?.TexObject is not { } text)
        {
            ReportOnce(name, folder, $"is missing: there is no {Global.ResourceMgr.GetPath(folder)}/{name} among the assets");
            return false;
        }

        T? read = null;
        try
        {
            Load(ref read, text);
        }
        catch (JsonException exception)
        {
            ReportOnce(name, folder, $"is damaged and is not used: {exception.Message}");
            return false;
        }

        if (read is null)
        {
            ReportOnce(name, folder, "holds nothing and is not used");
            return false;
        }

        data = read;
        return true;
    }

    // The screens ask for the same level again and again, and a file doesn't mend itself meanwhile.
    private static void ReportOnce(string name, ePath folder, string fault)
    {
        if (World.Current.Single<Reported>().Files.Add($"{folder}/{name}"))
            Platform.Log.Error($"The data file {(folder == ePath.LevelDatas ? "of level " : "")}{name} {fault}.");
    }

    private sealed class Reported
    {
        public HashSet<string> Files { get; } = [];
    }
}
