namespace Mirzo.Game.State;

/// <summary>
/// Writes of the player's files that take longer than a frame to make, such as pictures to encode, and the deletions
/// between them, done on another thread one after another, so that the files only ever move forward. What follows from
/// a write is done on the game's thread, by the world's post, in the order that the writes were begun; whoever reads
/// those files settles first.
/// </summary>
public static class FilesAside
{
    private static readonly TaskScheduler Writer = new OneThreadScheduler("Files aside");

    /// <summary>The last piece of work begun; null until the first.</summary>
    private static Task? last;

    /// <summary>What is to follow from writes, first begun first; null until the first.</summary>
    private static Queue<(Task<bool> Written, Action<bool> Then)>? endings;

    /// <summary>
    /// Makes the file's bytes and writes them aside. <paramref name="bytes"/> runs on another thread, so it may touch
    /// nothing that the game goes on changing; <paramref name="then"/> is told on the game's thread whether the file was
    /// written.
    /// </summary>
    public static void Write(string name, Func<byte[]> bytes, Action<bool>? then = null) =>
        Do(name, folder => folder.Write(name, bytes()), then);

    /// <summary>Deletes a folder once the writes begun before have ended, so that none of them lands in it afterwards.</summary>
    public static void DeleteFolder(string name) => Do(name, folder => folder.DeleteFolder(name));

    /// <summary>
    /// Does work on the player's files aside, in turn with the rest; <paramref name="work"/> runs on another thread with
    /// the folder, and returns whether it succeeded, which <paramref name="then"/> is told on the game's thread.
    /// </summary>
    public static void Do(string name, Func<DataFolder, bool> work, Action<bool>? then = null)
    {
        var (world, folder) = (World.Current, DataFolder.Current);
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (then is not null)
            (endings ??= new()).Enqueue((done.Task, then));
        last = (last ?? Task.CompletedTask).ContinueWith(_ =>
        {
            done.SetResult(Try(name, folder, work));
            if (then is not null)
                world.Post(RunEndings);
        }, Writer);
    }

    /// <summary>Whether something begun has not ended yet. Under the script driver, nothing is left so at the end of a step.</summary>
    public static bool IsBusy => last is { IsCompleted: false };

    /// <summary>Returns once everything begun has ended; what follows from it comes with the world's post.</summary>
    public static void WaitForWrites() => last?.Wait();

    /// <summary>Waits for everything begun, and does at once what follows from it. Only on the game's thread.</summary>
    public static void Settle()
    {
        WaitForWrites();
        RunEndings();
    }

    private static bool Try(string name, DataFolder folder, Func<DataFolder, bool> work)
    {
        try
        {
            return work(folder);
        }
        catch (Exception error)
        {
            Log.Error($"\"{name}\" could not be stored: {error.Message}");
            return false;
        }
    }

    private static void RunEndings()
    {
        while (endings is { Count: > 0 } && endings.Peek().Written.IsCompleted)
        {
            var (written, then) = endings.Dequeue();
            then(written.Result);
        }
    }
}
