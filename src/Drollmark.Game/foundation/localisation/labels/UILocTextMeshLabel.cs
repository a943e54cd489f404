namespace Drollmark.Game.Foundation;

/// <summary>A translated label that may be bent by a <see cref="TextWarp"/>. It warns of a missing text, and keeps the old one.</summary>
public sealed class UILocTextMeshLabel : UILocTextLabel
{
    /// <summary>A factor on the bend for the sizing language at the same index.</summary>
    public float[] curvePercentages = [];

    private float originalCurveSize;

    public TextWarp? WarpedMesh { get; private set; }

    public override void RefreshText()
    {
        if (LocManager.Instance is not { } texts)
            return;

        if (!texts.Contains(Category, englishText))
        {
            Log.Warning($"Failed to find locale for '{englishText}' in category ({Category}) on '{Owner.Name}'");
            return;
        }

        base.RefreshText();
        WarpedMesh?.CurveScale = originalCurveSize * FactorFor(texts.CurrentLanguage, curvePercentages);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WarpedMesh = Owner.Get<TextWarp>();
        originalCurveSize = WarpedMesh?.CurveScale ?? 1;
    }
}
