namespace Bannerkeep.Desktop.Online;

/// <summary>Does file work off the main thread, one job at a time and in the order given.</summary>
sealed class WorkQueue : IDisposable
{
    /// <summary>A folder on a network drive that has gone away must not keep the game from closing.</summary>
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(5);

    Task last = Task.CompletedTask;

    public Task Add(Action job) => last = last.ContinueWith(_ => job(), TaskScheduler.Default);

    public Task<T> Add<T>(Func<T> job)
    {
        var queued = last.ContinueWith(_ => job(), TaskScheduler.Default);
        last = queued;
        return queued;
    }

    public void Dispose() => Task.WaitAny([last], ClosingPatience);
}
