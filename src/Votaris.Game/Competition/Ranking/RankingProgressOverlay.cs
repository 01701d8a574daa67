/*
 * Presents a change of ranking points and the total it led to. Init must come before the opening,
 * since onMenuOpen draws from the two values it stores. The change appears at once, while the
 * total is read through RanksModel and arrives in ShowProgress, which fills the ladder and the
 * text. Leaving by a button first clears the announcement on the server and then goes back.
 */
using System.Globalization;
using Votaris.Game.Online;
using Votaris.Protocol;

namespace Votaris.Game.Competition;

/// <summary>After a ranked result: the change of points, the new total, and the ladder of ranks with the one reached.</summary>
public sealed partial class RankingProgressOverlay : AbstractMenu
{
    /// <summary>An answer for an opening that has ended is dropped, so that it says nothing on the next screen.</summary>
    private readonly Visits visits = new();

    public int pointsDelta { get; private set; }

    public RankingType rankingType { get; private set; }

    private RanksModel Ranks => Get<RanksModel>();

    /// <summary>
    /// Only stores the values; nothing is redrawn until the next onMenuOpen.
    /// </summary>
    public void Init(int pointsDelta, RankingType rankingType) => (this.pointsDelta, this.rankingType) = (pointsDelta, rankingType);

    public override void onMenuOpen()
    {
        // Starts a new visit before the reads below are bound to it, so answers meant for an
        // earlier opening are dropped.
        visits.Next();
        base.onMenuOpen();
        Title.Text = rankingType switch
        {
            RankingType.SinglePlayer => "SINGLE PLAYER RANKING",
            RankingType.Online => "ONLINE RANKING",
            _ => Title.Text,
        };
        // A change of zero counts as not lost, and so takes the blue colours.
        bool lost = pointsDelta < 0;
        Frame.Color = lost ? FrameRed : FrameBlue;
        LargeDeltaLabel.Color = lost ? LargeDeltaRed : LargeDeltaBlue;
        // Only a gain needs its sign added, as a negative number brings its own: 12 gives "+12",
        // -8 gives "-8" and 0 gives "0".
        LargeDeltaLabel.Text = (pointsDelta > 0 ? "+" : "") + pointsDelta.ToString(CultureInfo.InvariantCulture);
        // The text and the ladder are emptied because the total comes later; until then those of
        // the last opening would still show.
        ProgressInfo.Text = "";
        ranksList.Clean();

        switch (rankingType)
        {
            case RankingType.SinglePlayer:
                Ranks.GetPlayerSinglePlayerRankingPoints(
                    WhileOpen<int>(ShowProgress), FailedAs("Player single player rank error"));
                break;
            case RankingType.Online:
                Ranks.GetPlayerOnlineRankingPoints(WhileOpen<int>(ShowProgress), FailedAs("Player online rank error"));
                break;
        }
    }

    public override void onMenuClosed()
    {
        visits.Next();
        base.onMenuClosed();
    }

    public void ButtonCloseTapped()
    {
        // The player waits while the server clears the announcement. Success goes back at once,
        // and failure goes back when its alert is answered, so a failed call does not keep the
        // player here.
        this.Modal.ShowActivity(hideWhenRegainFocus: false);
        Ranks.RemoveRankAnnouncement(() =>
        {
            this.Modal.HideActivity();
            selectBackMenu();
        }, error => this.Modal.ShowAlert("Ranks announcement error", error, ["OK"], _ => selectBackMenu()));
    }

    /// <summary>The lines under the figure, for a total of ranking points and the change that led to it.</summary>
    public static string ProgressText(int pointsDelta, int total, Rank? current)
    {
        // Expects a positive amount, hence the negation for a loss: a change of -1 gives "You lost
        // 1 ranking point." and 5 gives "You win 5 ranking points." A change of zero leaves the
        // line out.
        string Points(int amount) => $"{amount} ranking point" + (amount == 1 ? "." : "s.");
        string change = pointsDelta switch
        {
            > 0 => $"You win {Points(pointsDelta)}\n",
            < 0 => $"You lost {Points(-pointsDelta)}\n",
            _ => "",
        };
        return change + $"Your current RP is <b>{total}</b>.\n" + $"Your current Rank: {current?.Name}\n";
    }

    private void ShowProgress(int total)
    {
        // While no ranks are loaded this is null: the ladder then stays empty and the rank's name
        // is blank in the text.
        var current = Ranks.GetRank(total);
        ranksList.Populate(Ranks.Ranks.Select(rank => new UIRankCell.RankCellData(rank, rank == current, total)));
        ProgressInfo.Text = ProgressText(pointsDelta, total, current);
    }

    private Action<string> FailedAs(string title) => WhileOpen<string>(error => this.Modal.ShowAlert(title, error, ["OK"]));

    private Action<T> WhileOpen<T>(Action<T> step) => visits.WhileOpen(step);
}
