namespace Vellmark.Edition.Services;

/// <summary>Looks texts up by table and key, as the term "table/key". A key without an entry stands for itself.</summary>
public static class LocalizeManager
{
    public const string Table = "InGame";

    public static string GetLocalizeStringByKey(string key, string tableName = Table) =>
        Localisation.Has($"{tableName}/{key}") ? Localisation.Find($"{tableName}/{key}")! : key;

    public static void RefreshLocalizeString(Label textUGUI, string entry, object[]? objArgs = null)
    {
        if ((textUGUI.Text == "" && entry == "" && objArgs is null) || textUGUI.Find<LocalizedString>() == null)
            return;
        var binding = textUGUI.Get<LocalizedString>();
        binding.entry = entry == "" ? textUGUI.Text : entry;
        binding.arguments = objArgs ?? binding.arguments;
        binding.Refresh();
    }
}
