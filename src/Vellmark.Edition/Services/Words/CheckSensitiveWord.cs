namespace Vellmark.Edition.Services;

/// <summary>Masks banned words in the text field on its object when the editing ends.</summary>
public sealed class CheckSensitiveWord : Component
{
    private TextField? inputText;

    public void TextInputOnEndEdit(string txt)
    {
        if (inputText != null)
            inputText.Text = SensitiveWordUtil.ReplaceSensitiveWords(txt);
    }

    protected override void OnStart()
    {
        inputText = Find<TextField>();
        if (inputText != null)
            inputText.onEndEdit.AddListener(TextInputOnEndEdit);
    }
}
