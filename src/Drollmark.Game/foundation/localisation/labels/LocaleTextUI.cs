namespace Drollmark.Game.Foundation;

/// <summary>A text by id, at a whole font size.</summary>
public sealed class LocaleTextUI : LocaleTextUIBase<LocaleTextUI.LanguageInfo>
{
    protected override void Refresh(LanguageInfo adjustment)
    {
        base.Refresh(adjustment);
        text.FontSize = MathF.Truncate(text.FontSize);
    }

    public sealed record LanguageInfo : LanguageInfoBase;
}
