namespace Tamo;

/// <summary>Writes the text of a key into the label on its object.</summary>
public sealed class LocalizationText : BroadcastHandlerMono
{
    private Label? _text;
    private object?[]? _args;

    public string? TextKey { get; set; }

    public void SetTextKey(string? key, params object?[]? args)
    {
        (TextKey, _args) = (key, args);
        UpdateValue();
    }

    public Label? GetTextComp() => _text ??= Object.Get<Label>();

    public void UpdateValue() => GetTextComp().SetText(StringUtil.Format(GetKeyFromValue(), _args));

    public override eBroadcastHandlerType GetHandlerType() => eBroadcastHandlerType.System;

    /// <summary>The language never changes while a text is shown, so it refreshes here instead of joining the bus.</summary>
    public override void SubscribeHandler() => UpdateValue();

    public override void UnSubscribeHandler() => UpdateValue();

    public override void OnSubscribe(IBroadcast broadcast)
    {
        if (broadcast is MsgChangeLanguage)
            UpdateValue();
    }

    protected override void OnCreated() => UpdateValue();

    private string GetKeyFromValue() => string.IsNullOrEmpty(TextKey) ? "EMPTY" : Global.LocalizationMgr.Get(TextKey);
}
