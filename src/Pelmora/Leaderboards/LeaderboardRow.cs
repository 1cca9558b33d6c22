/*
 * Keeps a line's labels in step with its numbers, as setting Rank or Score also writes the text.
 */
namespace Murvilla.Pelmora;

/// <summary>One line of the leaderboard.</summary>
public sealed class LeaderboardRow : Component
{
    public required Label RankText { get; init; }
    public required Image Flag { get; init; }
    public required Label NameText { get; init; }
    public required Label ScoreText { get; init; }

    public int Rank
    {
        get;
        set
        {
            // LeaderboardPopup sets this throughout the climb; the text is rebuilt only when the
            // number changes.
            if (field != value) RankText.Text = $"{value}";
            field = value;
        }
    }

    public int Score
    {
        get;
        set
        {
            field = value;
            ScoreText.Text = $"{value:N0}";
        }
    }
}
