/*
 * Shows a hero's rune slots and puts runes on and takes them off. ShowSlots fills the cells from
 * the save, and a cell without a rune counts as a free slot. ShowEquipRune uses the first free
 * slot or, with none, keeps the rune and its callback until a slot is clicked. Each change is
 * posted as an event that this widget hears too, and HandleSlotChange then refills the slots and
 * ends the pick. SetData must name a hero before a rune can be equipped.
 */
using static Bannerkeep.Game.UI.Theming.Kit;

namespace Bannerkeep.Game.Meta.Runes;

/// <summary>The rune slots of the hero on show.</summary>
public sealed class UIRuneEquip : Widget
{
    const float SlotSide = 68;

    /// <summary>What a replaced rune took away is shown first.</summary>
    const float GainDelay = 0.3f;

    static readonly EventID[] SlotChanges = [EventID.RuneEquip, EventID.RuneUnEquip];

    readonly List<UIRuneItem> uiRunes =
    [
        .. Enumerable
            .Range(0, ConfigConstants.MaxRuneEquipSlot)
            .Select(slot => new UIRuneItem(SlotSide).Named($"runeSlot{slot}")),
    ];
    readonly Widget selectRuneGo = Tag(Small(HeroText.pick_slot), Palette.Orange).Tall(34).Breathing().Hidden();
    UnitType hero = UnitType.None;
    Action<RuneItem?>? onClick;

    /// <summary>The rune that waits for the player to pick its slot.</summary>
    RuneItem? rune;
    /// <summary>
    /// Belongs to the waiting rune, and is set and cleared together with it.
    /// </summary>
    Action? onEquip;

    public UIRuneEquip()
    {
        var caption = Column(
            Strong(HeroText.worn_runes).Aligned(Align.Start),
            Note(HeroText.worn_runes_hint).Aligned(Align.Start)
        );
        var slots = Row().With(uiRunes).With(selectRuneGo.Pinned(Anchor.Top, 0, -32)).Gapped(2);
        AddChild(Glass(Row(caption.Gapped(0).Growing(), slots).Filling()).Padded(16, 8, 8, 8).Filling());
    }

    static BaseUserData Save => BaseUserData.Instance;

    public void SetData(UnitType hero, Action<RuneItem?>? onClick)
    {
        (this.hero, this.onClick) = (hero, onClick);
        ShowSlots();
        CancelPick();
    }

    /// <summary>Fills the first free slot. With none, the rune waits for the player to pick one.</summary>
    public void ShowEquipRune(RuneItem rune, Action onEquip)
    {
        if (hero == UnitType.None)
        {
            Log.Error("[Rune] Show fail");
            return;
        }

        // With slots 0 and 2 taken this gives 1, and with no slot free it gives -1.
        var free = GetIndexSlotEmpty();
        if (free >= 0)
            EquipRune(rune, free, onEquip);
        else
            (this.rune, this.onEquip, selectRuneGo.Active) = (rune, onEquip, true);
    }

    public void UnequipRune(RuneItem rune, Action onUnequip)
    {
        // The rune comes off before the event goes out, so that listeners and the save find the
        // slot free.
        rune.Unequip();
        Announce(EventID.RuneUnEquip, rune);
        onUnequip();
        ShowStats(rune, isGain: false);
    }

    public void CancelPick() => (rune, onEquip, selectRuneGo.Active) = (null, null, false);

    /// <summary>Stops waiting for a slot once the waiting rune has been sold or merged away.</summary>
    public void CancelPickOfGoneRune()
    {
        if (rune is not null && !Save.RuneUserData.Runes.Contains(rune))
            CancelPick();
    }

    public void UpdateRuneSelected(RuneItem? rune) => uiRunes.ForEach(cell => cell.SetSelected(cell.Data == rune));

    protected override void OnEnable()
    {
        // Each listener added here is removed in OnDisable, so one added to only one of them would
        // be left over or missing.
        foreach (var change in SlotChanges)
            EventDispatcher.Instance.RegisterListener(change, HandleSlotChange);
        EventDispatcher.Instance.RegisterListener(EventID.RuneCompose, HandleRuneCompose);
    }

    protected override void OnDisable()
    {
        foreach (var change in SlotChanges)
            EventDispatcher.Instance.RemoveListener(change, HandleSlotChange);
        EventDispatcher.Instance.RemoveListener(EventID.RuneCompose, HandleRuneCompose);
    }

    static void ShowStats(RuneItem rune, bool isGain, float delay = 0) =>
        UIHUDTextManager.InstanceOrNull?.ShowTextStats(rune.GetTotalStatsData(), isGain, showColor: true, delay);

    /// <summary>
    /// Looks at the cells and not at the save, so ShowSlots must have run since the last change.
    /// </summary>
    int GetIndexSlotEmpty() => uiRunes.FindIndex(cell => cell.Data is null);

    RuneItem? RuneIn(int slot) => Save.RuneUserData.GetAll(hero, slot).FirstOrDefault();

    /// <summary>
    /// Handing back the current hero and handler reads the slots again and cancels a pick.
    /// </summary>
    void HandleSlotChange(SceneObject sender, object? argument) => SetData(hero, onClick);

    /// <summary>A worn rune that was merged shows its new self; a rune waiting for a slot waits on, unless it was merged away.</summary>
    void HandleRuneCompose(SceneObject sender, object? argument)
    {
        // SetData would cancel the pick as well, so only the slots are refilled.
        ShowSlots();
        CancelPickOfGoneRune();
    }

    void ShowSlots()
    {
        // This clears the selection marks, so the owner has to call UpdateRuneSelected afterwards.
        // Each handler keeps its own slot.
        foreach (var (slot, cell) in uiRunes.Index())
            cell.SetData(RuneIn(slot), selected: false, () => HandleOnClickCell(slot));
    }

    void HandleOnClickCell(int slot)
    {
        // During a pick the click chooses a slot. Otherwise it reports the rune in the slot, read
        // at that moment, or null for an empty one.
        if (selectRuneGo.Active)
            HandleClickSlot(slot);
        else
            onClick?.Invoke(RuneIn(slot));
    }

    void HandleClickSlot(int slot)
    {
        if (hero == UnitType.None || rune is null)
        {
            Log.Error("[Rune] Click slot fail");
            return;
        }

        // Rune and callback go along as arguments, because the event posted by EquipRune leads to
        // CancelPick, which clears both fields before the callback is due.
        EquipRune(rune, slot, onEquip);
    }

    void EquipRune(RuneItem rune, int slot, Action? onEquip)
    {
        // Looked up before the new rune goes in, while the slot can only hold the old one.
        var old = RuneIn(slot);
        if (old is not null)
        {
            old.Unequip();
            ShowStats(old, isGain: false);
        }

        rune.Equip(hero, slot);
        Announce(EventID.RuneEquip, rune);
        // Runs after the event and the save, so a callback that reloads the bag sees the rune
        // already worn.
        onEquip?.Invoke();
        ShowStats(rune, isGain: true, old is null ? 0 : GainDelay);
    }

    void Announce(EventID change, RuneItem rune)
    {
        // Quests count the event, so the save comes after it.
        this.PostEvent(change, rune);
        Save.CheckAndSaveData();
    }
}
