/*
 * Shows or hides a red dot by the number in badge events and makes it punch now and then. Enabling
 * it starts a chain in which ScheduleAnim and PlayAnim lead to each other after random rests.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.UI.Indicators;

/// <summary>The red dot that says something is waiting. It follows the badge events of its type, also while hidden.</summary>
public sealed class UIBadge : Widget
{
    const float SCALE = 0.2f;
    const float PunchSeconds = 0.5f;
    const int LongestRest = 9;

    readonly Widget badgeGo;

    public UIBadge(BadgeType type = BadgeType.None)
    {
        Type = type;
        badgeGo = AddChild(
            Layers(new Label(TextStyles.Small, "!"))
                .Skinned(Skins.Raised(Palette.Red, Skins.Round, lip: 2))
                .Sized(28)
                .Hidden()
        );
    }

    public BadgeType Type { get; set; }
    public bool IsActive => badgeGo.IsActiveInTree;

    public void SetActive(bool isActive) => badgeGo.Active = isActive;

    public void HandleUpdateBadge(SceneObject sender, object? argument)
    {
        // Events for other badge types arrive here as well and are ignored; for its own type, a
        // Number of 0 hides the dot.
        if (argument is BadgeData data && data.Type == Type)
            SetActive(data.Number > 0);
    }

    public void PlayAnim()
    {
        if (IsActive)
        {
            // Finishes a punch still running, so that the next one starts from the resting scale
            // and not from mid-swing.
            Tween.KillAll(badgeGo, complete: true);
            badgeGo.PunchScale(SCALE, PunchSeconds, vibrato: 3);
        }
        // Done for a hidden dot too, or the chain would end and a dot shown later would stay
        // still.
        ScheduleAnim();
    }

    protected override void OnCreate() =>
        EventDispatcher.Instance.RegisterListener(EventID.UpdateBadge, HandleUpdateBadge);

    protected override void OnEnable() => ScheduleAnim();

    protected override void OnDestroy() =>
        EventDispatcher.Instance.RemoveListener(EventID.UpdateBadge, HandleUpdateBadge);

    void ScheduleAnim() => CallAfter(World.CosmeticRandom.Range(0, LongestRest + 1), PlayAnim);
}
