namespace Bannerkeep.Tools.Bots;

public sealed partial class BattleBot
{
    const float SpellReach = 7;
    const float AimTolerance = 2;
    const float CrowdStrength = 450;
    const float HealthWorthHealing = 0.6f;
    const int WoundedWorthHealing = 4;

    /// <summary>It sees what one book has done before it spends another.</summary>
    const float SecondsBetweenBooks = 4;

    float nextBook;

    /// <summary>Books land in the middle of the view, so it first drags the view to the fight.</summary>
    void CastBook()
    {
        var panel = battle.Magicbook.Panel;
        if (
            Time.Now < nextBook
            || !panel.Active
            || battle.NumberUseMagicbookRemain <= 0
            || FindClash() is not { } clash
        )
            return;
        if (
            panel.Items.FirstOrDefault(item => item.Active && item.IsReady && Suits(item.Data.MagicBookType, clash))
            is not { } book
        )
            return;

        var view = CameraController.Instance;
        if (!view.IsValidPosition(clash, AimTolerance))
            view.Pan(0.5f - view.Camera.ToViewport(clash).X);
        else if (!panel.IsOpen)
            panel.PressOpenClose();
        else
        {
            book.Press();
            nextBook = Time.Now + SecondsBetweenBooks;
        }
    }

    /// <summary>The point of the battle line at which the enemy's front is fighting, if it is.</summary>
    Vector3? FindClash() =>
        Fighters(foe).Where(unit => unit.StateType == StateType.Attack).MinBy(unit => unit.Position.X) is { } front
            ? new Vector3(MathF.Max(front.Position.X, -CameraController.Instance.Limit), 0, 0)
            : null;

    bool Suits(MagicBookType book, Vector3 clash) =>
        book switch
        {
            MagicBookType.Teleport => false,
            MagicBookType.Healing => Near(Fighters(home), clash).Count(unit => unit.HealthPercent < HealthWorthHealing)
                >= WoundedWorthHealing,
            _ => StrengthOf(Near(Fighters(foe), clash)) > CrowdStrength,
        };

    static IEnumerable<DynamicUnit> Near(IEnumerable<DynamicUnit> units, Vector3 point) =>
        units.Where(unit => Vector3.Distance(unit.Position, point) < SpellReach);
}
