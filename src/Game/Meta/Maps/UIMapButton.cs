/*
 * Shows a stage as a round button with a row of stars under it. SetData sets the number, disc
 * colour, boss ring, lock and stars from one stage, while UpdateSelect turns the selection ring on
 * or off on its own. A click hands the stage last given to SetData to the callback, so a button
 * can be filled again for another stage without being rebuilt.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

/// <summary>A stage on the road: grey while locked, gold when it is next, and blue with its stars once won.</summary>
public sealed class UIMapButton : UIBaseButton
{
    const float DiscSize = 64;

    readonly Widget imageBg = Layers();
    readonly Label textLevel = Heading();
    readonly Widget lockGo = Glyph("lock", 28);
    readonly Widget currentSelectedGo = Layers().Skinned(Skins.Selection with { Radius = Skins.Round, HaloSize = 9 });
    readonly Widget imageBorderBoss = Layers().Skinned(Skins.Disc(Palette.Red));
    readonly UIStarsMap uiStar = new();

    public UIMapButton(Action<MapItemData> callback) =>
        this.With(
                currentSelectedGo.Pinned(Anchor.Fill, -7, -7),
                imageBorderBoss
                    .With(Icon(PathConstants.UnitSpawnIcon(UnitType.BossFire), 38).Pinned(Anchor.Top, 0, -22))
                    .Sized(DiscSize + 20),
                imageBg.With(textLevel).Padded(0, 0, 0, 4).Sized(DiscSize),
                lockGo.Pinned(Anchor.BottomRight, -6, -4),
                uiStar.Pinned(Anchor.Bottom, 0, -22)
            )
            .Does(() =>
            {
                // Data is null until the first SetData, and a click before that does nothing.
                if (Data is not null)
                    callback(Data);
            });

    public MapItemData? Data { get; private set; }

    /// <summary>
    /// MapId counts from zero but the name and the label count from one: MapId 0 becomes
    /// buttonStage1 and shows 1.
    /// </summary>
    public void SetData(MapItemData map, bool isBoss, bool isLock)
    {
        (Data, Name, textLevel.Text) = (map, $"buttonStage{map.MapId + 1}", $"{map.MapId + 1}");
        (imageBorderBoss.Active, lockGo.Active, uiStar.Active) = (isBoss, isLock, map.TotalStar > 0);
        // The lock is tested first, so isLock gives grey whatever IsUnlocked says. Amber is left
        // for a stage that is neither.
        imageBg.Skin = Skins.Disc(
            isLock ? Palette.Stone
            : map.IsUnlocked ? Palette.Blue
            : Palette.Amber
        );
        uiStar.SetData(map.CurrentStar, map.DifficultyCurrent);
    }

    public void UpdateSelect(bool isSelected) => currentSelectedGo.Active = isSelected;
}

/// <summary>The stars won on a stage, in the colour of the hardest difficulty that has any. Stars not won are not shown.</summary>
public sealed class UIStarsMap : Widget
{
    readonly List<Image> imageStars =
    [
        Icon(28).Inset(0, 0, 0, 8),
        Icon(32).Inset(0, 4, 0, 0),
        Icon(28).Inset(0, 0, 0, 8),
    ];

    public UIStarsMap() => AddChild(Row([.. imageStars]).Gapped(-4));

    public void SetData(int stars, DifficultyType difficulty)
    {
        // Stars fill from the left: with 2 stars, indexes 0 and 1 show and index 2 is hidden.
        foreach (var (index, image) in imageStars.Index())
            (image.Active, image.Sprite) = (index < stars, HudKit.StarOf(difficulty));
    }
}
