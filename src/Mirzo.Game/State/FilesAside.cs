namespace Mirzo.Game.State;

/// <summary>
/// Writes of the player's files that take longer than a frame to make, such as pictures to encode, done on another
/// thread one after another, so that the files only ever move forward. What follows from a write is done on the game's
/// thread, by the world's post, in the order that the writes were begun; whoever reads those files settles first.
/// </summary>
public static class FilesAside
{
    /// <summary>The last write begun; null until the first.</summary>
    private static Task? last;

    /// <summary>What is to follow from writes, first begun first; null until the first.</summary>
    private static Queue<(Task<bool> Written, Action<bool> Then)>? endings;

    /// <summary>
    /// Makes the file's bytes and writes them aside. <paramref name="bytes"/> runs on another thread, so it may touch
    /// nothing that the game goes on changing; <paramref name="then"/> is told on the game's thread whether the file was
    /// written.
    /// </summary>
    public static void Write(string name, Func<byte[]> bytes, Action<bool>? then = null)
    {
        var (world, folder) = (World.Current, DataFolder.Current);
        var written = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        if (then is not null)
            (endings ??= new()).Enqueue((written.Task, then));
        last = (last ?? Task.CompletedTask).ContinueWith(_ =>
        {
            written.SetResult(TryWrite(folder, name, bytes));
            if (then is not null)
                world.Post(RunEndings);
        }, TaskScheduler.Default);
    }

    /// <summary>Returns once every write begun has ended; what follows from them comes with the world's post.</summary>
    public static void WaitForWrites() => last?.Wait();

    /// <summary>Waits for every write begun, and does at once what follows from them. Only on the game's thread.</summary>
    public static void Settle()
    {
        WaitForWrites();
        RunEndings();
    }

    private static bool TryWrite(DataFolder folder, string name, Func<byte[]> bytes)
    {
        try
        {
            return folder.Write(name, bytes());
        }
        catch (Exception error)
        {
            Log.Error($"\"{name}\" could not be made: {error.Message}");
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
