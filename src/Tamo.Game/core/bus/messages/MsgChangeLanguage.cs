/// <summary>The texts are now in another language.</summary>
public sealed class MsgChangeLanguage(eLocalizationType localizationType) : SystemBroadcast(eBroadcastCode.ChangeLanguage)
{
    public eLocalizationType LocalizationType { get; } = localizationType;
}
