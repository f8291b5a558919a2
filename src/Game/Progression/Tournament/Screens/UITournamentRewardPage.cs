/*
 * Shows a reward table as two columns of cards, built once with one card for each entry of
 * Leagues.All. A subclass supplies just its Table and the key of its note. LoadData reads the
 * table again on each call and fills the cards from the table's end.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>One of the server's reward tables, the highest league first.</summary>
public abstract class UITournamentRewardPage : TabbarContentWidget
{
    readonly List<UITournamentRewardItem> listReward = [.. Leagues.All.Select(_ => new UITournamentRewardItem())];

    protected UITournamentRewardPage(string noteKey)
    {
        // Integer division: an odd card goes to the second column, so 7 cards split into 3 and 4.
        var half = listReward.Count / 2;
        AddChild(Column(Well(Row(Column([.. listReward[..half]]), Column([.. listReward[half..]]))), Note(noteKey)));
    }

    /// <summary>The lowest league first.</summary>
    protected abstract List<TournamentConfigSeason> Table { get; }

    public override void LoadData()
    {
        foreach (var (index, view) in listReward.Index())
        {
            // Card 0 reads ^1, the last row. With 8 cards and 6 rows, card 6 asks for ^7, which
            // gives null, and is hidden.
            var row = Table.ElementAtOrDefault(^(index + 1));
            view.Active = row is not null;
            if (row is not null)
                view.SetData(row.Rank, row.Rewards);
        }
    }
}

/// <summary>What a season pays.</summary>
public sealed class UITournamentRewardSeason() : UITournamentRewardPage(TournamentTexts.SeasonRewardsNote)
{
    protected override List<TournamentConfigSeason> Table => TournamentService.Config.Seasons;
}

/// <summary>What a grand season pays.</summary>
public sealed class UITournamentRewardGrand() : UITournamentRewardPage(TournamentTexts.GrandRewardsNote)
{
    protected override List<TournamentConfigSeason> Table => TournamentService.Config.GrandSeasons;
}
