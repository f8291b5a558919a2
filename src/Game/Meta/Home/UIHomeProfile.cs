/*
 * Shows the player's name, portrait, premium crown and campaign progress on one plate. The
 * constructor only lays the widgets out, and Refresh fills them from the save. Nothing here
 * watches the save, so a change appears only after the next Refresh, which the camp calls when it
 * is enabled or regains focus.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Home;

/// <summary>The name the player's account goes by, and the number of the stage the campaign has come to.</summary>
public sealed class UIHomeProfile : UIBaseButton
{
    readonly Image portrait = new() { Radius = 11 };
    readonly Image crown = Icon(PathConstants.Icon(ItemType.PremiumUser, 0), 36);
    readonly Label textName = Strong().Verbatim();
    readonly Label textLevel = Small();
    readonly Image progress = BarFill(Palette.Amber);

    public UIHomeProfile() =>
        this.With(
            Column(textName.At(Anchor.Left), Bar(progress, textLevel).FillingWidth())
                .Gapped(1)
                .Skinned(Skins.Raised(Palette.Navy, lip: 4))
                .Padded(48, 0, 12, 6)
                .Sized(236, 68)
                .Inset(36, 0, 0, 0),
            Layers(portrait.Filling(), crown.Pinned(Anchor.TopLeft, -10, -12))
                .Skinned(Skins.Raised(Palette.Blue, lip: 3))
                .Padded(5, 5, 5, 7)
                .Sized(76)
                .At(Anchor.Left)
        );

    public void Refresh()
    {
        var save = BaseUserData.Instance;
        var map = save.MapUserData.GetMapCurrent().MapId;

        // The portrait follows the skin of the swordman, whichever heroes are unlocked.
        portrait.Sprite = World.Assets.Sprite(Portraits.PathOf(save.UnitUserData.GetUnit(UnitType.SwordMan).SkinType));
        crown.Active = save.SettingUserData.IsPremiumUser;
        textName.Text = save.UserInfoData.AccountName;
        textLevel.Text = $"{map + 1}";
        // Map ids count from zero: with a limit of 40, id 9 reads 10 and fills 10 / 40 = 0.25. The
        // 1f keeps this from being an integer division.
        progress.Fill = (map + 1f) / GameSetup.LimitMapNumber;
    }
}
