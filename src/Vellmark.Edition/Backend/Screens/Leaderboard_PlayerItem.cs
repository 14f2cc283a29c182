/*
 * Fills one leaderboard row from values its caller supplies, skipping the parts that are not wired
 * up. SetPlayer can run again on the same row, because it overwrites the texts and replaces the
 * click handler.
 */
using System.Globalization;

namespace Vellmark.Edition.Backend;

/// <summary>One row of a leaderboard: position, name and score, opening the player's profile.</summary>
public sealed class Leaderboard_PlayerItem : Component
{
    public Label? rankText;
    public Label? userNameText;
    public Label? scoreText;
    public Button? profileButton;

    /// <summary>Lit on the player's own row.</summary>
    public UIImage? highlight;

    public void SetPlayer(string userName, int rank, string score, Action openProfile, bool mine = false)
    {
        if (userNameText != null)
            userNameText.Text = userName;
        // A rank of 1 shows as "1.", whatever the system's language.
        if (rankText != null)
            rankText.Text = rank.ToString(CultureInfo.InvariantCulture) + ".";
        if (scoreText != null)
            scoreText.Text = score;
        if (highlight != null)
            highlight.Object.SetActive(mine);
        if (profileButton != null)
        {
            // Listeners add up, so without this a refilled row would also open the earlier
            // player's profile.
            profileButton.onClick.RemoveAllListeners();
            profileButton.onClick.AddListener(openProfile);
        }
    }
}
