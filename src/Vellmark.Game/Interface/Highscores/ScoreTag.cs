/*
 * Writes one row from the values its caller passes; the rank is printed as given, so the caller
 * counts from 1.
 */
namespace Vellmark.Game.Interface;

/// <summary>A row of the table of highscores.</summary>
public sealed class ScoreTag : Component
{
    public required SceneObject highlight;
    public required Label rank;
    public required Label username;
    public required Label score;

    public void SetNameAndScore(string name, int score, int rank, bool isPlayer)
    {
        highlight.SetActive(isPlayer);
        (this.rank.Text, username.Text, this.score.Text) = ($"{rank}.", name, $"{score}");
    }
}
