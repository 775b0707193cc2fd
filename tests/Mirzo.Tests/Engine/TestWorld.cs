namespace Mirzo.Tests.Engine;

/// <summary>A world of made-up scenes, and a record of what happened in it.</summary>
internal sealed class TestWorld : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mirzo-");

    public TestWorld(params Func<TestWorld, Node>[] scenes)
    {
        World = new World(new Devices { Data = new(folder.FullName) }, [.. scenes.Select((build, i) => new Scene(i, $"Scene{i}", () => build(this)))]);
        World.Failed += error => Events.Add("failed");
        World.Begin(0);
    }

    public World World { get; }
    public List<string> Events { get; } = [];

    /// <summary>Runs steps, and returns and forgets all that has happened since the last call.</summary>
    public string Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step();
        string happened = string.Join(' ', Events);
        Events.Clear();
        return happened;
    }

    public void Dispose() => folder.Delete(recursive: true);
}

/// <summary>Writes its callbacks down, and does what a test asks in them.</summary>
internal sealed class Spy(TestWorld world) : Behaviour
{
    public Action<Spy>? Shown { get; init; }
    public Action<Spy>? Updated { get; set; }
    public Action<Spy>? LateUpdated { get; set; }

    public void Note(string what) => world.Events.Add($"{Node.Name}.{what}");

    public IEnumerator<Wait> Twice(Wait wait)
    {
        Note("first");
        yield return wait;
        Note("second");
    }

    public void Called() => Note("called");

    protected override void OnCreate() => Note("create");

    protected override void OnShow()
    {
        Note("show");
        Shown?.Invoke(this);
    }

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updated?.Invoke(this);

    protected override void OnLateUpdate() => LateUpdated?.Invoke(this);

    protected override void OnHide() => Note("hide");

    protected override void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnContact(Collider other) => Note("met" + other.Node.Name);
}
