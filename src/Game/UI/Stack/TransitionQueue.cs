namespace Bannerkeep.Game.UI.Stack;

/// <summary>Lets transitions run one at a time, in the order they were asked for.</summary>
sealed class TransitionQueue
{
    readonly List<(Action Start, Func<bool>? IsReady)> waiting = [];

    public bool IsBusy { get; private set; }

    /// <param name="start">Must lead to one <see cref="Release"/>, at once or later.</param>
    /// <param name="isReady">While this is false, later transitions go ahead.</param>
    public void Add(Action start, Func<bool>? isReady = null)
    {
        waiting.Add((start, isReady));
        StartNext();
    }

    public void Hold() => IsBusy = true;

    public void Release()
    {
        IsBusy = false;
        StartNext();
    }

    void StartNext()
    {
        var index = IsBusy ? -1 : waiting.FindIndex(transition => transition.IsReady?.Invoke() ?? true);
        if (index < 0)
            return;

        var start = waiting[index].Start;
        waiting.RemoveAt(index);
        Hold();
        start();
    }
}
