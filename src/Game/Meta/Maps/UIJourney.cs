namespace Bannerkeep.Game.Meta.Maps;

/// <summary>The land of one chapter, with its stages along the road and the player's swordman where the army has got to.</summary>
public sealed class UIJourney : Widget
{
    const float WalkerSize = 1.7f;
    static readonly Vector3 BehindTheButton = new(0, 0, -1.6f);
    static readonly Quaternion WalkerTurn = Rotations.Yaw(25);

    readonly Node scene;
    readonly Pinboard board;
    readonly List<UIMapButton> uiMaps;
    Place? land;

    /// <param name="scene">Where the land hangs: a node that no transition moves.</param>
    public UIJourney(Node scene, Action<MapItemData> onClickMap)
    {
        (this.scene, Anchor) = (scene, Anchor.Fill);
        board = AddChild(new Pinboard());
        uiMaps = [.. Enumerable.Range(0, Campaign.StagesPerChapter).Select(_ => new UIMapButton(onClickMap))];
    }

    public void Show(int chapter)
    {
        land?.Destroy();
        land = scene.AddChild(Places.Chapter(chapter));
        board.View.Camera = land.AddCamera();

        foreach (var (stop, button) in uiMaps.Index())
        {
            var stage = chapter * Campaign.StagesPerChapter + stop;
            button.Active = stage <= Campaign.LastStage;
            if (!button.Active)
                continue;

            // However short the last chapter is, it ends at the boss's gate.
            var isBoss = Campaign.IsBossStage(stage);
            var spot = land.Marks[isBoss ? "boss" : $"stage{stop}"];
            board.Pin(button, land.ToWorld(spot));
            button.SetData(BaseUserData.Instance.MapUserData.GetMap(stage), isBoss, isLock: stage > Campaign.Frontier);
            if (stage == Campaign.Frontier)
                land.AddChild(Walker(spot));
        }
    }

    public void Select(int stage) => uiMaps.ForEach(button => button.UpdateSelect(button.Data?.MapId == stage));

    static Figure Walker(Vector3 spot)
    {
        var walker = Figure.Create(BaseUserData.Instance.UnitUserData.GetUnit(UnitType.SwordMan).TemplateName);
        (walker.LocalPosition, walker.LocalRotation, walker.LocalScale) = (
            spot + BehindTheButton,
            WalkerTurn,
            new Vector3(WalkerSize)
        );
        return walker;
    }
}
