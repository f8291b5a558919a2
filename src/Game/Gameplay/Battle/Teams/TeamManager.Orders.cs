namespace Bannerkeep.Game.Gameplay.Battle.Teams;

// Orders are paid when given and served one at a time: the head waits for food and room, then for its spawn time.
public sealed partial class TeamManager
{
    const float InstantSpawnTime = 0.1f;
    const float DefenderScatter = 1;

    readonly List<OrderSpawnData> orderSpawns = [];
    Routine waitRoutine = Routine.None;
    Routine orderSpawnRoutine = Routine.None;
    int meatCanOrderSpawn;

    /// <summary>The head of the queue when the last order joined it, or the last order kept by a cancel.</summary>
    OrderSpawnData? lastOrder;
    bool isDefenseMode;
    bool canSpawnWhenNotEnoughMeat;

    /// <summary>An order has begun its spawn time.</summary>
    public event Action<UnitType>? OnOrder;
    public event Action<UnitType>? OnCancelOrder;

    public bool IsSpawning => orderSpawnRoutine.IsRunning;
    public IReadOnlyList<UIOrderItem> OrderItems => orderItems;

    bool OrdersAreCheated =>
        BattleController.Instance is var battle
        && (battle.IsTestBattle || (battle.IsImba && TeamType == TeamType.Ally));

    /// <summary>Pays for a unit and queues it. Answers false, and changes nothing, when the side cannot pay.</summary>
    public bool DoOrderSpawn(
        UnitType type,
        bool isLeader = false,
        bool isUnitDefense = false,
        bool isIgnoreTime = false,
        bool isIgnoreCost = false,
        int wave = NoWave,
        float size = 1,
        BehaviourType behaviourType = BehaviourType.None,
        bool canOrderNotEnoughMeat = false
    )
    {
        var data = GetData(type);
        var cost = isIgnoreCost || isDefenseMode || OrdersAreCheated ? 0 : data.SpawnCost;
        if (Meat < cost && !(canOrderNotEnoughMeat && canSpawnWhenNotEnoughMeat))
            return false;

        var time = isIgnoreTime || OrdersAreCheated ? InstantSpawnTime : data.TotalSpawnTime;
        lastOrder = orderSpawns.FirstOrDefault();
        orderSpawns.Add(new OrderSpawnData(type, cost, time, size, isLeader, isUnitDefense, wave, behaviourType));
        Meat -= cost;
        HandleOrderSpawn();
        return true;
    }

    public void HandleDoOrderSpawn(UnitType type) =>
        DoOrderSpawn(type, type.IsLeader(), size: GamePlayUtils.GetSize(type), canOrderNotEnoughMeat: true);

    /// <summary>Presses the order button of a kind, if the player could.</summary>
    public void OnClickOrderSpawn(UnitType type) => ButtonOf(type)?.Press();

    /// <summary>Keeps or withdraws an order button that is on offer; it never brings one back.</summary>
    public void SetActiveSpawnUnit(UnitType type, bool active)
    {
        if (ButtonOf(type) is { Active: true } button)
            button.SetActive(active);
    }

    public int GetOrderCount(UnitType type) => orderSpawns.Count(order => order.UnitType == type);

    public bool DoCancelOrderSpawn(UnitType type)
    {
        HandleDoCancelOrderSpawn(type);
        return true;
    }

    public bool DoCancelOrderSpawnAll()
    {
        // From the back of the queue, so that no order starts only to be cancelled.
        foreach (var type in orderSpawns.Select(order => order.UnitType).Distinct().Reverse().ToList())
            HandleDoCancelOrderSpawn(type);
        return true;
    }

    void HandleDoCancelOrderSpawn(UnitType type)
    {
        if (orderSpawns is [var head, ..] && head.UnitType == type)
        {
            orderSpawnRoutine.Stop();
            ButtonOf(type)?.CancelCooldown();
        }

        var paid = orderSpawns.Where(order => order.UnitType == type).Sum(order => order.Cost);
        orderSpawns.RemoveAll(order => order.UnitType == type);
        lastOrder = orderSpawns.LastOrDefault() ?? lastOrder;
        Meat += paid;
        HandleOrderSpawn();
        OnCancelOrder?.Invoke(type);
    }

    void HandleOrderSpawn()
    {
        waitRoutine.Stop();
        CalculateAndSetMeatRequire(orderSpawns.FirstOrDefault()?.Cost ?? 0);
        if (orderSpawns is [var head, ..] && !IsSpawning)
            waitRoutine = Run(WaitSpawn(head));
    }

    // Every queued order is paid for, so food covers an order of this cost once the debt is no more than the others'.
    void CalculateAndSetMeatRequire(int cost)
    {
        meatCanOrderSpawn = orderSpawns.Count > 0 && Meat < 0 ? cost - orderSpawns.Sum(order => order.Cost) : 0;
        AnnounceMeat();
    }

    IEnumerator<Wait> WaitSpawn(OrderSpawnData order)
    {
        while (!CheckPopulationCanSpawn || Meat < meatCanOrderSpawn)
            yield return Wait.NextStep;

        if (ButtonOf(order.UnitType) is { } button)
        {
            CalculateAndSetMeatRequire(order.Cost + (lastOrder?.Cost ?? 0));
            button.StartCooldown(order.Time);
        }
        orderSpawnRoutine = Run(IEOrderSpawn(order));
        OnOrder?.Invoke(order.UnitType);
    }

    IEnumerator<Wait> IEOrderSpawn(OrderSpawnData order)
    {
        yield return Wait.Seconds(order.Time);

        orderSpawnRoutine = Routine.None;
        if (Castle is { IsDead: false })
            HandleOrderSpawnComplete(order);
    }

    void HandleOrderSpawnComplete(OrderSpawnData order)
    {
        orderSpawns.RemoveAt(0);
        var position =
            order.IsUnitDefense && HasCastle
                ? GamePlayUtils.RandomPositionZX(ArcherPosition, DefenderScatter)
                : Vector3.Zero;
        SpawnUnit(
            order.UnitType,
            position,
            order.Size,
            order.IsLeader,
            order.IsUnitDefense,
            order.Wave,
            order.BehaviourType
        );
        HandleOrderSpawn();
    }

    void UpdateOrderState()
    {
        foreach (var button in orderItems)
            if (button.Active)
                button.UpdateLock(Meat, GetOrderCount(button.UnitType));
    }

    UIOrderItem? ButtonOf(UnitType type) => orderItems.FirstOrDefault(button => button.UnitType == type);
}
