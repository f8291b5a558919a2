/*
 * Carries the side's commands to the unit and lets it withdraw from the field and return. Setting
 * BehaviourType cancels the current action through UpdateBehaviourChange before listeners are
 * told. The Evade command does not itself hide the unit, which takes a call to DoEvade, but any
 * other command brings a living unit back.
 */
namespace Bannerkeep.Game.Gameplay.Units;

public partial class DynamicUnit
{
    /// <summary>
    /// Held so that a later SetBehaviour can stop a command that has not yet taken effect.
    /// </summary>
    Routine pendingCommand = Routine.None;

    /// <summary>Raised with the old command and the new.</summary>
    public event Action<DynamicUnit, BehaviourType, BehaviourType>? OnBehaviourChange;
    public event Action<DynamicUnit>? OnBeginEvade;
    public event Action<DynamicUnit>? OnCancelEvade;

    /// <summary>The command of its side that the unit is following.</summary>
    public BehaviourType BehaviourType
    {
        get => unitState.BehaviourType;
        set
        {
            var old = unitState.BehaviourType;
            // Repeating the current command does nothing, so it does not interrupt an attack.
            if (old == value)
                return;

            unitState.BehaviourType = value;
            UpdateBehaviourChange(old, value);
            OnBehaviourChange?.Invoke(this, old, value);
        }
    }

    /// <summary>Passes on a command after a delay. It replaces one that is still on its way.</summary>
    public void SetBehaviour(BehaviourType type, float delay)
    {
        pendingCommand.Stop();
        pendingCommand = Run(Obey());

        IEnumerator<Wait> Obey()
        {
            yield return Wait.Seconds(delay);
            BehaviourType = type;
        }
    }

    public bool DoEvade()
    {
        // CanEvade requires a visible unit, so one that has already withdrawn is refused.
        if (!CanEvade)
            return false;

        Evade();
        return true;
    }

    public bool DoCancelEvade()
    {
        if (!IsEvading)
            return false;

        CancelEvade();
        return true;
    }

    public void Evade()
    {
        // Visibility and state change before the events, so listeners see the unit as already
        // withdrawn.
        IsVisible = false;
        unitState.IsEvading = true;
        unitAnimation.Rest();
        OnBeginEvade?.Invoke(this);
        BattleEventManager.InvokeOnUnitInVisible(this);
    }

    public void CancelEvade()
    {
        IsVisible = true;
        unitState.IsEvading = false;
        OnCancelEvade?.Invoke(this);
        BattleEventManager.InvokeOnUnitVisible(this);
    }

    protected virtual void UpdateBehaviourChange(BehaviourType old, BehaviourType now)
    {
        DoCancelAttack(true);
        // A dead unit stays as it is, since CancelEvade would make it visible and announce its
        // return.
        if (now != BehaviourType.Evade && IsAlive)
            DoCancelEvade();
    }
}
