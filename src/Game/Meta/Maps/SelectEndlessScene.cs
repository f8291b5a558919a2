namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The gate to the endless mode: the record to beat, and what there is to win.</summary>
public sealed partial class SelectEndlessScene : KqController
{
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
