using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The gate to the endless mode: the record to beat, and what there is to win.</summary>
public sealed class SelectEndlessScene : KqController
{
    const float ContentWidth = 760;

    readonly Label textBestScore = Banner();
    readonly ListItemView uiRewards = Items(84);

    public SelectEndlessScene()
    {
        var record = Glass(Column(Small(HomeTexts.BestWave), textBestScore).Gapped(-8)).AtLeast(150);
        var buttonFight = FightButton.For(GameMode.Endless).Does(() => SceneUtils.RestartBattle(isRestart: false));
        AddChild(
            Popup(
                LocalizeKey.endless,
                HordeView.In(this, record, ContentWidth),
                Body(HomeTexts.EndlessRules).Wide(ContentWidth),
                Well(Column(Small(HomeTexts.Drops), uiRewards).Gapped(6)).Padded(12, 8, 12, 12).Wide(ContentWidth),
                Row(new UIGameCurrency(ItemType.EndlessEnergy), buttonFight).Gapped(28)
            )
        );
    }

    public override void OnSet(object? data)
    {
        // Whoever has been here today needs no invitation.
        var save = BaseUserData.Instance;
        save.AnalyticsUserData.AddNumberOpenPopup(KeyDataSaveConstants.open_popup_endless, canSave: true);

        textBestScore.Text = $"{save.MapUserData.BestWaveEndlessMode}";
        uiRewards.SetData([
            .. BaseData.Instance.BattleData.EndlessDropItems.Items.DistinctBy(drop => (drop.Id, drop.Type)),
        ]);
    }
}
