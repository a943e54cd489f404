namespace Drollmark.Game.Foundation;

/// <summary>A text by id that each language may bend along a curve.</summary>
public sealed class LocaleTextMeshUI : LocaleTextUIBase<LocaleTextMeshUI.LanguageInfo>
{
    /// <summary>Leaves the text, its size and its place alone, and only bends it.</summary>
    public bool doNotLocalise;

    protected override void Refresh(LanguageInfo adjustment)
    {
        if (!doNotLocalise)
            base.Refresh(adjustment);
        TextWarp.Bend(text, adjustment.vertexCurve, adjustment.curveScale);
    }

    public sealed record LanguageInfo : LanguageInfoBase
    {
        public Curve? vertexCurve;
        public float curveScale = 1;
    }
}
