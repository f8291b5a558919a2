/*
 * Floats texts up through one shared FloatingTexts on a canvas of its own. ShowTextItems and
 * ShowTextStats spread a batch over time, and each text ends in ShowText, which adds the quantity
 * if it is above 0 and picks the place. Batches do not wait for each other, so two started
 * together overlap unless delayTime sets them apart.
 */
namespace Bannerkeep.Game.UI.Indicators;

/// <summary>Floats rewards and changes of stats up over the menus, one after another.</summary>
public sealed class UIHUDTextManager : SceneSingleton<UIHUDTextManager>
{
    const float DeltaTime = 0.2f;
    const int SortingOrder = 95;

    static readonly FloatingStyle ui_default = new(TextStyles.Heading, Seconds: 1.6f, Rise: 310, Drift: 0)
    {
        InRealTime = true,
        Plate = Skins.Groove with { Outline = Palette.Gold },
        Pace = Ease.Linear,
    };

    readonly FloatingTexts textManager = new();

    /// <param name="position">A point of the canvas; the middle of the screen when left out.</param>
    public void ShowText(string text, int quantity = 0, Vector2 position = default) =>
        textManager.Show(
            quantity > 0 ? $"{text} +{quantity}" : text,
            ui_default,
            position == default ? World.Screen.Size / 2 : position
        );

    public void ShowTextItems(params IEnumerable<BaseItem> items)
    {
        // Starts are 0.2 seconds apart, so the third item, index 2, comes after 0.4 seconds.
        foreach (var (index, item) in items.Index())
            this.Invoke(() => ShowText(GameLocalize.GetItemName(item), (int)item.Quantity), DeltaTime * index);
    }

    public void ShowTextStats(UnitStatsData stats, bool isIncrease, bool showColor, float delayTime = 0)
    {
        // Zeros are dropped before numbering, so they leave no gap: with a delayTime of 1, the
        // second changed stat appears at 1.2 seconds.
        foreach (var (index, stat) in stats.StatsData.Where(stat => stat.Value != 0).Index())
            this.Invoke(() => ShowText(stat.GetHubText(isIncrease, showColor)), DeltaTime * index + delayTime);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.AddChild(new Canvas(textManager.Filling()) { SortingOrder = SortingOrder });
    }
}
