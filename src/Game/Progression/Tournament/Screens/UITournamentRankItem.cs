using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Progression.Tournament.Screens;

/// <summary>A row of a ranking: the place, the player, their army, their league and their score.</summary>
public sealed class UITournamentRankItem : Widget
{
    const int Medals = 3;
    const int HeroesShown = 7;

    /// <summary>The place of a player whom the ranking has not placed, and how it reads in every language.</summary>
    const int NoPlace = -1;
    const string NoPlaceText = "N/A";

    // The second of each pair is for a place that moves up a league.
    static readonly Hue[] OthersHues = [Palette.Navy, Palette.Teal];
    static readonly Hue[] OwnHues = [Palette.Blue, Palette.Green];

    readonly Widget imageBg;
    readonly Widget rankNumberGo;
    readonly Label textNumber = Heading();
    readonly Image imageRankNumber = Icon(48);
    readonly Image imagePromoted = Glyph("arrow_up", 22);
    readonly Image imageCountry = Flag(40);
    readonly Label textName = Strong().Verbatim();
    readonly Widget tagOwn = Tag(Small(TournamentTexts.You), Palette.Amber);
    readonly List<TournamentSkinItemView> uiItems =
    [
        .. Enumerable.Range(0, HeroesShown).Select(_ => new TournamentSkinItemView().Sized(46)),
    ];
    readonly Image imageRank = Icon(46);
    readonly Label textElo = Strong().Colored(Palette.PaleGold);

    public UITournamentRankItem()
    {
        rankNumberGo = Layers(textNumber, imageRankNumber);
        imageBg = Card(
            Row(
                    Layers(rankNumberGo).Wide(54),
                    Layers(imagePromoted).Wide(22),
                    Layers(imageCountry).Skinned(new Skin(Palette.Ink, 6)).Padded(2),
                    Row(textName, tagOwn).Gapped(8).Justified(Align.Start).Growing(),
                    Row([.. uiItems]).Gapped(1),
                    imageRank,
                    Layers(textElo).Skinned(Skins.Groove).Padded(10, 0, 10, 2).Sized(100, 38)
                )
                .Gapped(8)
                .Filling()
        );
        AddChild(imageBg.Padded(8, 2, 12, 6).Filling().Inset(8, 2, 12, 2));
    }

    public void SetData(TournamentRankItem row, TournamentGroupType type, bool isMe)
    {
        ShowPlace(row.GetNumberIndex(type));
        (textName.Text, textElo.Text) = (row.Name, $"{row.Score}");
        (imageCountry.Sprite, imageRank.Sprite) = (KnownFlag(row.CountryCode), Leagues.EmblemOf(row.Rank));

        var movesUp = type == TournamentGroupType.Current && row.CanNextRank;
        imageBg.Skin = Skins.Raised((isMe ? OwnHues : OthersHues)[movesUp ? 1 : 0], lip: 4);
        (imagePromoted.Active, tagOwn.Active) = (movesUp, isMe);

        foreach (var (index, view) in uiItems.Index())
        {
            view.Active = index < row.Units.Count;
            if (view.Active)
                view.SetData(row.Units[index]);
        }
    }

    /// <summary>The pinned row hides its place until the ranking has told it.</summary>
    public void SetActiveRankNumber(bool isActive) => rankNumberGo.Active = isActive;

    /// <summary>The code comes from another player, so it names a picture only if it is a country of ours.</summary>
    static Sprite? KnownFlag(string code) =>
        BaseData.Instance.LanguageData.List.Exists(country => country.CountryCode == code) ? FlagOf(code) : null;

    void ShowPlace(int place)
    {
        var hasMedal = place is >= 0 and < Medals;
        (imageRankNumber.Active, textNumber.Active) = (hasMedal, !hasMedal);
        if (hasMedal)
            imageRankNumber.Sprite = World.Assets.Sprite(GlyphPath($"medal_{place + 1}"));
        else
            textNumber.Text = place == NoPlace ? NoPlaceText : $"{place + 1}";
    }
}
