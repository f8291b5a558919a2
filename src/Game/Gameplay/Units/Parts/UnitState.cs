/*
 * Keeps a unit's current activity, its status conditions and its links to target and attacker. The
 * Can properties are worked out from the status bits on each read, so a status set through
 * SetStatus counts at once. Init clears the conditions, shows the body and rolls the reach, while
 * Respose also drops both links and returns the activity and behaviour to their defaults.
 */
namespace Bannerkeep.Game.Gameplay.Units.Parts;

/// <summary>What a unit is doing, and what it is allowed to do.</summary>
/// <param name="evadeGo">The visible body, hidden while the unit evades.</param>
public sealed class UnitState(Node evadeGo, float distanceMeleeAttack) : Component
{
    /// <summary>
    /// Reach varies by up to a fifth either way: a distance of 2 becomes 1.6 to 2.4.
    /// </summary>
    const float ReachSpread = 0.2f;
    /// <summary>
    /// Silent and Bind are left out, so neither clears StatusAttackAvailable; Silent blocks only
    /// CanSkill.
    /// </summary>
    const int Disabling =
        1 << (int)StatusType.Freeze
        | 1 << (int)StatusType.Hit
        | 1 << (int)StatusType.Stun
        | 1 << (int)StatusType.Knockout;

    /// <summary>
    /// One bit per StatusType, at the position of its enum value. Nothing is counted, so a status
    /// set twice is gone after one removal.
    /// </summary>
    int status;
    UnitHandle target;
    UnitHandle attacker;

    public event Action<bool>? OnVisibleChange;

    public IUnit? Target
    {
        get => target.Unit;
        set => target = value;
    }

    /// <summary>The last unit that set out to fight this one.</summary>
    public IUnit? Attacker
    {
        get => attacker.Unit;
        set => attacker = value;
    }

    public bool IsEvading { get; set; }
    public TeamType TeamType { get; set; }
    public StateType StateType { get; set; }
    public BehaviourType BehaviourType { get; set; } = BehaviourType.Defense;
    public float DistanceMeleeAttack { get; set; }
    public bool CanUserControl { get; set; }

    public bool IsVisible
    {
        get => evadeGo.Active;
        // Listeners are called on each assignment, even when the value stays the same.
        set
        {
            evadeGo.Active = value;
            OnVisibleChange?.Invoke(value);
        }
    }

    public bool IsValidTarget => IsVisible;
    public bool StatusAttackAvailable => (status & Disabling) == 0;
    /// <summary>
    /// User control makes up for a missing target, but not for a disabling status.
    /// </summary>
    public bool CanAttack => (Target is { IsValidTarget: true } || CanUserControl) && StatusAttackAvailable;
    public bool CanSkill => StatusAttackAvailable && !IsStatus(StatusType.Silent);
    public bool CanMove => StatusAttackAvailable;
    public bool CanIdle => StatusAttackAvailable;
    public bool CanRotate => StatusAttackAvailable;
    public bool CanGetHit => StatusAttackAvailable;
    public bool CanDie => true;

    public void Init()
    {
        status = 0;
        IsEvading = false;
        IsVisible = true;
        // Starts from the constructor's distance each time, so repeated calls do not pile up the
        // spread.
        DistanceMeleeAttack = distanceMeleeAttack * (1 + MathUtils.Random(-ReachSpread, ReachSpread));
    }

    public void Respose()
    {
        status = 0;
        StateType = StateType.Idle;
        BehaviourType = BehaviourType.Defense;
        Target = Attacker = null;
        IsEvading = CanUserControl = false;
    }

    public bool IsState(StateType type) => StateType == type;

    public void SetState(StateType type) => StateType = type;

    public bool IsStatus(StatusType type) => (status & 1 << (int)type) != 0;

    /// <summary>
    /// Stun has the value 1, so setting it turns on bit 2 and clearing it leaves the other bits as
    /// they were.
    /// </summary>
    public void SetStatus(StatusType type, bool value) =>
        status = value ? status | 1 << (int)type : status & ~(1 << (int)type);

    public void RemoveStatus(StatusType type) => SetStatus(type, false);
}
