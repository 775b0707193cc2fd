using System.Collections.Concurrent;

namespace Mirzo.Game.State;

/// <summary>
/// Runs tasks one after another on a thread of its own. Work that draws and encodes pictures asks the C allocator for
/// large blocks, and each thread that does so keeps a heap of its own: one thread keeps one, where the pool's would keep
/// one for every thread that took a turn.
/// </summary>
internal sealed class OneThreadScheduler : TaskScheduler
{
    private readonly BlockingCollection<Task> queue = [];

    public OneThreadScheduler(string name) =>
        new Thread(() =>
        {
            foreach (var task in queue.GetConsumingEnumerable())
                TryExecuteTask(task);
        })
        { IsBackground = true, Name = name }.Start();

    public override int MaximumConcurrencyLevel => 1;

    protected override void QueueTask(Task task) => queue.Add(task);

    // A thread that waits must not run the work itself: the order is kept only on the one thread.
    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => false;

    protected override IEnumerable<Task> GetScheduledTasks() => queue.ToArray();
}
