/*
 * Keeps at most one selected unit for the player and, while that unit is a living ally, puts it
 * under the player's control. A tap only asks a unit to select itself; the change of state happens
 * in HandleUnitSelect and HandleUnitDeselect, which answer the dispatcher's events. Update ends a
 * selection that has run out or lost its unit, and otherwise steers the hero. Selecting and
 * deselecting mirror each other: handlers, AI, camera panning and marker changed by the one are
 * restored by the other.
 */
namespace Bannerkeep.Game.Gameplay.Units.Control;

/// <summary>Lets the player pick a unit to look at and, if it is one of their own, to steer.</summary>
public sealed partial class UnitInputController : Widget, IUpdatable
{
    const float TapReach = 50;
    const float SecondsUntilRelease = 10;
    /// <summary>
    /// Far longer than SecondsUntilRelease, so the marker normally goes when HandleUnitDeselect
    /// disposes of it and not by running out.
    /// </summary>
    const float MarkerSeconds = 300;
    const float CameraGlideSeconds = 0.3f;

    /// <summary>
    /// The reference as it was handed over, kept so that Update can still call Deselect once
    /// selectedLife yields no unit. Null means that nothing is selected.
    /// </summary>
    DynamicUnit? unitSelected;
    /// <summary>
    /// Resolved anew at each read of UnitSelected, so it can come up empty while unitSelected is
    /// still set.
    /// </summary>
    UnitHandle selectedLife;
    IEffect? effectSelect;
    float timeCancelSelect;
    /// <summary>
    /// The moment at which the camera glide begun by TakeOver is over.
    /// </summary>
    float timeCanUpdateMoveCamera;
    bool isAlly;
    bool tutorialDoing;

    public DynamicUnit? UnitSelected => selectedLife.Unit?.DynamicUnit;

    DynamicUnit? Hero => isAlly && UnitSelected is { IsAlive: true } own ? own : null;
    /// <summary>
    /// Without a scene manager the pattern fails, which counts as no popup.
    /// </summary>
    static bool IsUnderPopup => KqSceneManager.InstanceOrNull is { SceneActiveCount: > 1 };

    /// <summary>
    /// A selection made or renewed at 100 s lasts until the first Update after 110 s.
    /// </summary>
    public void UpdateTimeCancelSelect() => timeCancelSelect = Time.Now + SecondsUntilRelease;

    public void Update()
    {
        if (unitSelected is null)
            return;

        // A summoned god can leave the field without dying.
        if (UnitSelected is null || timeCancelSelect < Time.Now)
            unitSelected.Deselect();
        else if (Hero is { } hero)
            Steer(hero);
    }

    protected override void OnStart()
    {
        // Read once, so a tutorial that ends later does not make this controller accept taps.
        tutorialDoing = TutorialController.IsUnderWay;
        EventDispatcher.Instance.RegisterListener(EventID.UnitSelect, HandleUnitSelect);
        EventDispatcher.Instance.RegisterListener(EventID.UnitDeSelect, HandleUnitDeselect);
        EventDispatcher.Instance.RegisterListener(EventID.OnApplicationPause, HandleApplicationPause);
        World.Pointer.Pressed += HandlePress;
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener(EventID.UnitSelect, HandleUnitSelect);
        EventDispatcher.Instance.RemoveListener(EventID.UnitDeSelect, HandleUnitDeselect);
        EventDispatcher.Instance.RemoveListener(EventID.OnApplicationPause, HandleApplicationPause);
        World.Pointer.Pressed -= HandlePress;
    }

    void HandleTap(Ray ray)
    {
        var touched = World
            .Triggers.Cast(ray, TapReach, LayerConstants.Unit)
            .Select(collider => collider.Owner as DynamicUnit);
        // Only the first living, visible unit along the ray counts. If that one is already
        // selected, nothing happens, and a unit behind it is not tried.
        if (
            !tutorialDoing
            && touched.FirstOrDefault(unit => unit is { IsAlive: true, IsVisible: true }) is { } tapped
            && tapped != UnitSelected
        )
            tapped.Select();
    }

    void HandlePress(Vector2 point)
    {
        if (IsUnderPopup)
            unitSelected?.Deselect();
    }

    void HandleApplicationPause(SceneObject sender, object? isPaused)
    {
        // Acts on the return from a pause only; a null or non-boolean argument is ignored.
        if (isPaused is false)
            unitSelected?.Deselect();
    }

    void HandleUnitSelect(SceneObject sender, object? argument)
    {
        if (argument is not DynamicUnit unit)
            return;

        // The earlier selection must end while the fields still describe it, because
        // HandleUnitDeselect reads them to unsubscribe and to hand back control.
        unitSelected?.Deselect();
        (unitSelected, selectedLife, isAlly) = (unit, unit, unit.TeamType == TeamType.Ally);
        // Hero depends on the fields assigned just above, so this cannot move before them.
        if (Hero is { } hero)
            TakeOver(hero);

        effectSelect = GamePlayUtils.GetAndInitEffect(
            Hero is null ? EffectNames.SelectEnemy : EffectNames.SelectAlly,
            unit,
            MarkerSeconds
        );
        unit.OnSkill += HandleOnSkill;
        unit.OnDead += HandleOnDead;
        unit.OnStatChange += HandleOnStatChange;
        UpdateTimeCancelSelect();
        Refresh();
    }

    void HandleUnitDeselect(SceneObject sender, object? argument)
    {
        if (UnitSelected is { } unit)
        {
            unit.OnSkill -= HandleOnSkill;
            unit.OnDead -= HandleOnDead;
            unit.OnStatChange -= HandleOnStatChange;
            // Only a unit that went through TakeOver gets its AI back here; an enemy is left as it
            // is.
            if (unit.CanUserControl)
                HandBack(unit);
        }

        // Stands outside the check above, so panning returns even if the ally itself is gone.
        if (isAlly)
            CameraController.InstanceOrNull?.SetCanPan(true);

        effectSelect?.Dispose();
        (unitSelected, selectedLife, effectSelect, isAlly) = (null, default, null, false);
        // Comes after the reset, so the panels receive null and the controls are hidden.
        Refresh();
    }

    void TakeOver(DynamicUnit hero)
    {
        hero.CanUserControl = true;
        hero.DoCancelAttack(true);
        hero.SetCanAI(false);
        CameraController.InstanceOrNull?.SetCanPan(false);
        CameraController.InstanceOrNull?.Move(hero.Position, CameraGlideSeconds);
        timeCanUpdateMoveCamera = Time.Now + CameraGlideSeconds;
    }

    static void HandBack(DynamicUnit hero)
    {
        hero.SetCanAI(true);
        hero.CanUserControl = false;
        hero.DoCancelAttack(true);
    }

    void Refresh()
    {
        unitStats.SetData(UnitSelected);
        unitSkills.SetData(Hero);
        // A selected CastleTower still shows its stats and skills, but gets no controls.
        controls.Active = Hero is not (null or CastleTower);
    }

    void HandleOnSkill(DynamicUnit unit, ISkillActive skill, Vector3 position)
    {
        UpdateTimeCancelSelect();
        Refresh();
    }

    void HandleOnDead(float value, AttackType attackType, DamageType damageType, IUnit? attacker, IUnit victim) =>
        victim.Deselect();

    void HandleOnStatChange(IUnit unit, StatType stat, float old, float now) => unitStats.SetData(unit);
}
