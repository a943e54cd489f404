namespace Drollmark.Game.Foundation;

/// <summary>Shows a text by id, with arguments, in the <see cref="Label"/> on its object; or a raw text until it is next enabled.</summary>
public abstract class LocaleTextUIBase<T> : LocalisedComponent
    where T : LanguageInfoBase, new()
{
    public string localeId = "";

    /// <summary>The arguments for the text's placeholders.</summary>
    public object?[]? localeContext;

    /// <summary>Adjustments for particular languages.</summary>
    public T[] info = [];
    public bool enablePositionOffset;

    private readonly T defaultLanguageInfo = new();
    private string? rawText;
    private (float TextSize, Vector3 Position)? authored;

    public Label text => field ??= UILabelBase.RequireLabel(Owner);

    public string GetLocaleId() => rawText ?? localeId;

    public void SetLocaleText(string id, object?[]? context = null)
    {
        (localeId, localeContext, rawText) = (id, context, null);
        RefreshText();
    }

    public void SetRawText(string raw)
    {
        rawText = raw;
        RefreshText();
    }

    public void Replace(string id, T[] overrides)
    {
        info = overrides;
        SetLocaleText(id, localeContext);
    }

    /// <summary>Makes the label's present size and position the ones that languages adjust.</summary>
    public void InvalidatePrevCache() => authored = null;

    public override void RefreshText()
    {
        // Enabling refreshes; before then the label may still be being built.
        if (IsRunning)
            UpdateLanguage(LocManager.Instance?.CurrentLanguage ?? LocManager.Languages.English);
    }

    public void UpdateLanguage(LocManager.Languages language)
    {
        defaultLanguageInfo.language = language;
        Refresh(Array.Find(info, entry => entry.language == language) ?? defaultLanguageInfo);
    }

    protected virtual void Refresh(T adjustment)
    {
        (float size, Vector3 position) = authored ??= (text.FontSize, Owner.LocalPosition);
        string localised = localeId;
        if (rawText is null)
            LocManager.Instance?.Get(adjustment.language, localeId, out localised, localeContext);

        text.Text = rawText ?? localised;
        text.FontSize = size * adjustment.sizeMultiplier;
        if (enablePositionOffset)
            Owner.LocalPosition = position + adjustment.positionOffset;
    }

    protected override void OnEnable()
    {
        rawText = null;
        base.OnEnable();
    }
}
