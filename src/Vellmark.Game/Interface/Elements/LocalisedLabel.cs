namespace Vellmark.Game.Interface;

/// <summary>Keeps the label on its object at the translation of a term, with the keys of the device in use.</summary>
public sealed class LocalisedLabel : Component
{
    public readonly Signal onLocalised = new();

    private InputActionGlyph.InputPriority translatedFor;

    public required string Term
    {
        get;
        set
        {
            field = value;
            if (IsLive)
                Localise();
        }
    }

    public void Localise()
    {
        translatedFor = TextTranslator.inputPriority;
        Get<Label>().Text = TextTranslator.Translate(Term);
        onLocalised.Raise();
    }

    protected override void OnEnable()
    {
        Localisation.LanguageChanged.AddListener(Localise);
        Localise();
    }

    protected override void OnUpdate()
    {
        if (translatedFor != TextTranslator.inputPriority)
            Localise();
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(Localise);
}
