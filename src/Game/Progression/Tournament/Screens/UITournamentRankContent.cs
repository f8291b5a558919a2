/*
 * Shows the ranking whose type the constructor is given. LoadData pins what is already known of
 * the player and asks TournamentService for the rest; HandleRanking then replaces the rows and
 * posts GetDataRanking, to which the hub listens. The list draws through ShowRow, which looks up
 * items by index, so items must be replaced before Reload is given the new count. The battle
 * button only posts an event and leaves it to the hub to decide whether a battle can start.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>One of the rankings, with the player's own row pinned above it.</summary>
public sealed class UITournamentRankContent : TabbarContentWidget
{
    const float RowHeight = 66;

    /// <summary>So short a ranking leaves the field behind it in full view.</summary>
    const int FewRows = 3;

    readonly TournamentGroupType type;
    readonly UITournamentRankItem uiRankItem = new();
    readonly Widget textRequirePlay = Row(Glyph("swords", 40), Strong(TournamentTexts.RequirePlay));
    readonly Label textNote = Small();
    readonly ScrollList<UITournamentRankItem> scroller;
    readonly UIBaseButton buttonBattle = Button(HomeTexts.Battle, "swords");
    readonly Label textNobody = Heading(TournamentTexts.NobodyYet);
    readonly Widget invitation;

    List<TournamentRankItem> items = [];

    public UITournamentRankContent(TournamentGroupType type)
    {
        this.type = type;
        scroller = Listing(RowHeight, () => new UITournamentRankItem(), ShowRow);
        invitation = Glass(Column(textNobody, buttonBattle.Does(HandleClickBattle)))
            .Padded(32, 16)
            .At(Anchor.Top, 0, 12);
        // The player's row and the call to play share one slot of fixed height, so swapping them
        // in Pin moves nothing below.
        var pinned = Layers(uiRankItem.Filling().Hidden(), textRequirePlay.Hidden()).Tall(RowHeight).FillingWidth();
        AddChild(
            Column(
                    Glass(Column(pinned, textNote).Gapped(2).Filling()).Padded(0, 8).FillingWidth(),
                    Layers(scroller, invitation.Hidden()).Growing()
                )
                .Gapped(6)
                .Filling()
        );
    }

    static TournamentUserData Player => TournamentService.UserData;

    string Explanation =>
        type switch
        {
            TournamentGroupType.Current => GameLocalize.GetTextFormat(
                TournamentTexts.GroupNote,
                TournamentService.Config.NumberGroupNextRank
            ),
            TournamentGroupType.Season => GameLocalize.GetText(TournamentTexts.SeasonNote),
            _ => GameLocalize.GetTextFormat(TournamentTexts.GrandNote, TournamentService.Config.NumberOfSeason),
        };

    public override void LoadData()
    {
        textNote.Text = Explanation;
        invitation.Active = false;
        Pin(Player.SeasonRankDataCurrent);
        uiRankItem.SetActiveRankNumber(false);
        TournamentService.GetRanking(type, HandleRanking);
    }

    /// <summary>
    /// A failed request and an empty ranking both bring up the invitation to battle, but the
    /// heading that nobody has played needs a real answer, since a null one says nothing about
    /// that.
    /// </summary>
    void HandleRanking(GameClientCode code, List<TournamentRankItem>? answer)
    {
        // Rows of an earlier load go even when the answer is null; the pinned row then stays as
        // LoadData left it, without a place.
        items = [];
        if (answer is not null)
        {
            (items, var own) = Standings.Of(type, answer, Player);
            Pin(own);
            uiRankItem.SetActiveRankNumber(true);
        }

        (invitation.Active, textNobody.Active) = (items.Count == 0, answer is not null);
        scroller.Skin = items.Count > FewRows ? Skins.Glass : null;
        scroller.ScrollToRow(0);
        scroller.Reload(items.Count);
        this.PostEvent(EventID.GetDataRanking, type);
    }

    void Pin(TournamentRankItem? own)
    {
        // The pattern is false for null as well as for a score of 0, so either one shows the call
        // to play instead of the row.
        uiRankItem.Active = own is { Score: > 0 };
        textRequirePlay.Active = !uiRankItem.Active;
        if (own is not null)
            uiRankItem.SetData(own, type, isMe: true);
    }

    void ShowRow(UITournamentRankItem cell, int index) => cell.SetData(items[index], type, items[index].IsOwner);

    void HandleClickBattle() => this.PostEvent(EventID.TournamentClickTutBattle);
}
