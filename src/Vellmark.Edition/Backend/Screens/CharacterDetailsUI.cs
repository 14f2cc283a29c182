/*
 * Shows the character handed to DisplayCharacter and, when the use button is pressed, writes its
 * name to the player's storage on the game backend. OnStart connects the two buttons. UseCharacter
 * awaits the write with isRequesting set, closes the panel on success and leaves it open on
 * failure. DisplayCharacter and the end of UseCharacter both set the button's state, and both
 * depend on that flag.
 */
using Nakama;

namespace Vellmark.Edition.Backend;

/// <summary>One owned character at length, with a button that makes it the player's selected character.</summary>
public sealed class CharacterDetailsUI : Component
{
    private const string Collection = "user_data";
    private const string Key = "selected_character";
    private const int OwnerOnly = 1;

    public Label? characterNameText;
    public UIImage? characterIcon;
    public Label? characterDescriptionText;
    public Button? closeButton;
    public Button? useCharacterButton;

    public CharacterData? current;
    /// <summary>
    /// True while a write is under way. DisplayCharacter reads it too, so opening another character
    /// during a write keeps the button off.
    /// </summary>
    public bool isRequesting;

    public void DisplayCharacter(CharacterData? data)
    {
        // Assigned even when null, so that UseCharacter then refuses; the texts of the character
        // shown before stay in place.
        current = data;
        if (data is null)
        {
            Log.Error("Cannot display null character data.");
            if (useCharacterButton != null)
                useCharacterButton.Interactable = false;
            return;
        }
        if (characterNameText != null)
            characterNameText.Text = GoodsTexts.Name(data.characterId, data.characterName);
        if (characterIcon != null)
            characterIcon.Sprite = data.icon;
        if (characterDescriptionText != null)
            characterDescriptionText.Text = data.description;
        if (useCharacterButton != null)
            useCharacterButton.Interactable = !isRequesting;
        Log.Info($"Displaying details for: {data.characterName}");
    }

    public void ClosePanel() => Object.SetActive(false);

    /// <summary>Writes the selection in the background; one write at a time.</summary>
    public async void UseCharacter()
    {
        if (current is null)
        {
            Log.Error("No character data available to use.");
            return;
        }
        var connection = NakamaManager.Instance.GetConnection();
        if (connection.Client is not { } client || connection.Session is not { } session)
        {
            Log.Error("The client or the session of the game backend is not available, so no character is selected.");
            return;
        }
        // Copied before the await, because DisplayCharacter may replace current during the write
        // and the log must name what was written.
        var chosen = current.characterName;
        Log.Info($"Setting the selected character to {chosen} through a storage write.");
        isRequesting = true;
        if (useCharacterButton != null)
            useCharacterButton.Interactable = false;
        try
        {
            // The value under "character_id" is the characterName: a character with id "c7" and
            // name "Fox" is stored as {"character_id":"Fox"}. Whatever reads the selection must
            // compare names.
            var value = new Dictionary<string, string> { ["character_id"] = chosen };
            var acks = await client.WriteStorageObjectsAsync(
                session,
                [
                    new WriteStorageObject
                    {
                        Collection = Collection,
                        Key = Key,
                        Value = Nakama.TinyJson.JsonWriter.ToJson(value),
                        PermissionRead = OwnerOnly,
                        PermissionWrite = OwnerOnly,
                    },
                ]
            );
            Log.Info($"{acks.Acks.Count()} acknowledgements: {chosen} is now the selected character.");
            ClosePanel();
        }
        catch (ApiResponseException error)
        {
            Log.Warning(
                $"The selected character could not be written: {error.Message} (StatusCode: {error.StatusCode})"
            );
        }
        catch (Exception error)
        {
            // Needed besides the catch above: any other exception, such as a lost connection,
            // would leave this async void method and skip the reset below, keeping the button off.
            Log.Warning($"The selected character could not be written: {error.Message}");
        }
        isRequesting = false;
        // After a success the panel is already closed, so this is skipped and the next
        // DisplayCharacter turns the button on. After a failure the player can try again.
        if (Object.ActiveInHierarchy && current is not null && useCharacterButton != null)
            useCharacterButton.Interactable = true;
    }

    protected override void OnStart()
    {
        if (closeButton != null)
            closeButton.onClick.AddListener(ClosePanel);
        if (useCharacterButton != null)
            useCharacterButton.onClick.AddListener(() =>
            {
                // UseCharacter does not test the flag itself, so this check is what keeps writes
                // from overlapping; another caller has to make it too.
                if (!isRequesting)
                    UseCharacter();
            });
        else
            Log.Warning("UseCharacterButton is not assigned in the Inspector.");
    }
}
