using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Gameplay.Battle.Screens;

public sealed partial class StageIntroScene
{
    readonly Label textTitle = Title();
    readonly Label textContent = Body();

    public StageIntroScene() =>
        AddChild(
            Popup(
                Ribbon(textTitle),
                CloseButton(),
                Well(textContent).Padded(24).Wide(580),
                PrimaryButton(BattleTexts.ToArms, "swords")
                    .Nudged()
                    .Named("buttonBegin")
                    .Keyed(Key.Enter)
                    .Does(() => KqSceneManager.Instance.Close())
            )
        );
}
