/*
 * Shows the player's runes, those with the most stars first. OnSet reads them from the save each
 * time and puts the first in focus, through the same Focus that handles clicks.
 */
namespace Bannerkeep.Game.Meta.Runes;

/// <summary>Every rune the player owns, worn or not, and what the one in focus gives.</summary>
public sealed partial class RuneScene : KqController
{
    readonly UIListRune uiList;
    readonly UIRuneDetails uiDetails;
    readonly Widget emptyGo;
    List<RuneItem> runes = [];

    public override void OnSet(object? data)
    {
        var bag = BaseUserData.Instance.RuneUserData;
        runes = [.. bag.GetAll(UnitType.None).OrderByDescending(rune => rune.Star).ThenByDescending(rune => rune.Id)];
        uiList.SetData(runes);
        emptyGo.Active = runes.Count == 0;
        uiDetails.Active = runes.Count > 0;
        // An empty bag has no first rune, so the details stay hidden and unfilled.
        if (runes.Count > 0)
            Focus(runes[0]);
    }

    void Focus(RuneItem rune)
    {
        uiList.UpdateLook([rune], isCompose: false);
        uiDetails.SetData(rune);
    }
}
