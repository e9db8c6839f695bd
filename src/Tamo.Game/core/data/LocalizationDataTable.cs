namespace Tamo;

/// <summary>The texts of every language by key. Keys are compared in lower case.</summary>
public sealed class LocalizationDataTable(eLocalizationType localizationType) : IGameData
{
    // How a spreadsheet exports a line break inside a cell.
    private const string ExportedLineBreak = "\\n\r\n";

    private readonly Dictionary<eLocalizationType, Dictionary<string, string>> _datas = [];
    private eLocalizationType _curType = localizationType;

    public bool Create(ISerializableData? data)
    {
        if (data is not LocalizationDataSerializable file)
            return false;

        AddLocalizationInfos(eLocalizationType.EN, file.EN);
        AddLocalizationInfos(eLocalizationType.FR, file.FR);
        AddLocalizationInfos(eLocalizationType.ES, file.ES);
        AddLocalizationInfos(eLocalizationType.DE, file.DE);
        AddLocalizationInfos(eLocalizationType.IT, file.IT);
        AddLocalizationInfos(eLocalizationType.ZHCHT, file.ZHCHT);
        return true;
    }

    /// <summary>Enters a language unless it is there already. Of two rows with one key the first wins.</summary>
    public void AddLocalizationInfos(eLocalizationType type, List<LocalizationInfo>? infos)
    {
        if (infos is null or [])
            return;

        var texts = new Dictionary<string, string>(infos.Count);
        foreach (var info in infos)
            texts.TryAdd(MakeLowerKey(info.Key ?? ""), info.Value?.Replace(ExportedLineBreak, "\n") ?? "");
        _datas.TryAdd(type, texts);
    }

    public void ChangeLanguage(eLocalizationType localizationType) => _curType = localizationType;

    /// <summary>The text in the current language, or the key in lower case when there is none.</summary>
    public string Get(string key)
    {
        key = MakeLowerKey(key);
        return _datas.GetValueOrDefault(_curType)?.GetValueOrDefault(key) ?? key;
    }

    public void Clear() => _datas.Clear();

    private static string MakeLowerKey(string key) => key.ToLowerInvariant();
}
