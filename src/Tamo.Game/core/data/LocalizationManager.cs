using System.Globalization;

namespace Tamo.Manager;

/// <summary>Looks up the texts that the screens show. The language is English on every device.</summary>
public sealed class LocalizationManager : GlobalManagerBase<LocalizationManagerSetting>
{
    private LocalizationDataTable? _localizationData;

    public eLocalizationType CurLocalization { get; set; } = eLocalizationType.EN;

    public override void OnAppStart(ManagerSettingBase managerSetting)
    {
        base.OnAppStart(managerSetting);
        Log($"SystemLanguage : {CultureInfo.CurrentUICulture.Name}, LocalizationType : {CurLocalization}");

        LocalizationDataSerializable? file = null;
        if (!DataLoader.LoadLocalizationData(ref file, "language"))
            return;

        _localizationData ??= new LocalizationDataTable(CurLocalization);
        if (!_localizationData.Create(file))
            LogError("Fail!! CreateLocalizationData");
    }

    public override void OnAppEnd()
    {
        _localizationData?.Clear();
        _localizationData = null;
        base.OnAppEnd();
    }

    /// <summary>The text of a key. Without a language file, the key itself.</summary>
    public string Get(string key) => _localizationData?.Get(key) ?? key;
}
