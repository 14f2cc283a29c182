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

    /// <summary>Listens from its waking, so that what the field's screen does at the end of an edit sees the cleaned
    /// text.</summary>
    protected override void OnCreate()
    {
        inputText = Find<TextField>();
        if (inputText != null)
            inputText.onEndEdit.AddListener(TextInputOnEndEdit);
    }
}
