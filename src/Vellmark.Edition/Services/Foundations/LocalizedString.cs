namespace Vellmark.Edition.Services;

/// <summary>Keeps the label on its object at an entry of the edition's table, with its arguments filled in.</summary>
public sealed class LocalizedString : Component
{
    public string entry = "";
    public object[]? arguments;

    public void Refresh()
    {
        if (entry == "")
            return;
        var text = LocalizeManager.GetLocalizeStringByKey(entry);
        Get<Label>().Text = arguments is null ? text : string.Format(text, arguments);
    }

    protected override void OnEnable()
    {
        Localisation.LanguageChanged.AddListener(Refresh);
        Refresh();
    }

    protected override void OnDisable() => Localisation.LanguageChanged.RemoveListener(Refresh);
}
