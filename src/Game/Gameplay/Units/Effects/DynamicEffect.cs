namespace Bannerkeep.Game.Gameplay.Units.Effects;

/// <summary>An effect that follows its victim and ends with it. It can be vetoed, and may replace its own kind.</summary>
/// <remarks>It ends in its own handler of its victim's death, so the listeners that came before it still see it.</remarks>
public class DynamicEffect : IEffect
{
    readonly DamageAction endWithVictim;

    public DynamicEffect(EffectTemplate template)
        : base(template) => endWithVictim = (_, _, _, _, _) => Dispose();

    /// <summary>Cleared by whoever refuses the effect while it is being checked.</summary>
    public bool CanApply { get; set; }
    public virtual bool IsBuff => true;
    public virtual bool IsEffectHardControl => false;

    protected IUnit Bearer => Victim ?? throw new InvalidOperationException($"'{Node.Name}' needs a victim.");
    protected DynamicUnit? DynamicVictim => Victim as DynamicUnit;

    public override void Init()
    {
        CanApply = true;
        Bearer.InvokeOnEffectCheck(this);
        CanApply = CanApply && CheckCanApply();
        if (!CanApply)
        {
            Look?.Clear();
            Dispose();
            return;
        }

        Bearer.InvokeOnEffectAdded(this);
        Apply();
    }

    /// <summary>Hides with a victim who has withdrawn, and shows with one who has come back.</summary>
    public virtual void MatchVisibility() => Look?.Active = Bearer.IsVisible;

    /// <summary>Judges a newer effect on the same victim: one that does not stack is not cut short by its own kind.</summary>
    public virtual void HandleOnEffectCheck(DynamicEffect newer)
    {
        if (newer.Template == Template && !Template.IsStack && DurationRemain > newer.Duration)
            newer.CanApply = false;
    }

    /// <summary>Makes way for a newer copy. Copies that stack all keep working, but only the newest is seen.</summary>
    public void GiveWay()
    {
        if (Template.IsStack)
            Look?.Active = false;
        else
            Dispose();
    }

    protected virtual bool CheckCanApply() => Bearer.IsAlive && Duration > 0;

    protected override void Apply()
    {
        base.Apply();
        Node.Leader = Bearer.Node;
        Bearer.OnDead += endWithVictim;
    }

    protected override void Revoke()
    {
        base.Revoke();
        Node.Leader = null;
        Bearer.OnDead -= endWithVictim;
        Bearer.InvokeOnEffectRemove(this);
    }
}
