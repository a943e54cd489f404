namespace Drollmark.Game.Foundation;

/// <summary>Translates the <see cref="Label"/> on its object. The text that the label was built with is the id.</summary>
public class UILocTextLabel : LocalisedComponent
{
    public LocManager.Categories Category;

    /// <summary>The id, when it is not the label's own text.</summary>
    public string englishText = "";
    public LocManager.Languages[] sizingLanguages = [];

    /// <summary>A factor on the font size for the language at the same index.</summary>
    public float[] sizePercentages = [];

    private float originalTextSize;

    public Label LabelText { get; private set; } = null!;

    public void SetNewText(string text)
    {
        englishText = text;
        if (IsRunning)
            RefreshText();
    }

    public override void RefreshText()
    {
        if (LocManager.Instance is not { } texts)
            return;

        texts.SetText(LabelText, Category, englishText);
        float factor = FactorFor(texts.CurrentLanguage, sizePercentages);
        LabelText.FontSize = factor == 1 ? originalTextSize : MathF.Truncate(originalTextSize * factor);
    }

    protected float FactorFor(LocManager.Languages language, float[] factors)
    {
        float product = 1;
        for (int i = 0; i < sizingLanguages.Length && i < factors.Length; i++)
            product *= sizingLanguages[i] == language ? factors[i] : 1;
        return product;
    }

    protected override void OnCreate()
    {
        LabelText = UILabelBase.RequireLabel(Owner);
        originalTextSize = LabelText.FontSize;
    }

    protected override void OnEnable()
    {
        if (englishText.Length == 0)
            englishText = LabelText.Text;
        base.OnEnable();
    }
}
