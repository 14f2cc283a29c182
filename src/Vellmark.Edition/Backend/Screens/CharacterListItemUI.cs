/*
 * Fills one row from the data that CharacterListUI passes to Setup and hands that data back to the
 * list when the row is pressed.
 */
namespace Vellmark.Edition.Backend;

/// <summary>One owned character in the list: its picture and name, opening its details.</summary>
public sealed class CharacterListItemUI : Component
{
    public UIImage? characterIcon;
    public Label? characterNameText;
    public Button? selectButton;

    private CharacterData? data;
    private CharacterListUI? list;

    public void Setup(CharacterData characterData, CharacterListUI listView)
    {
        (data, list) = (characterData, listView);
        if (characterIcon != null)
            characterIcon.Sprite = characterData.icon;
        if (characterNameText != null)
            characterNameText.Text = GoodsTexts.Name(characterData.characterId, characterData.characterName);
        if (selectButton != null)
        {
            // Clears earlier listeners first, so that calling Setup again on the same row does not
            // make one press open the details twice.
            selectButton.onClick.RemoveAllListeners();
            selectButton.onClick.AddListener(OnSelect);
        }
    }

    public void OnSelect()
    {
        if (data is not null && list != null)
            list.ShowCharacterDetails(data);
    }
}
