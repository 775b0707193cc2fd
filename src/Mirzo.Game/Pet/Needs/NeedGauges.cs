namespace Mirzo.Game.Pet;

/// <summary>A model of the pet's needs, which it draws on the four room buttons.</summary>
public abstract class NeedGauges : Behaviour
{
    protected const int Full = 100;

    /// <summary>What each gauge shows now.</summary>
    private float trenutnaVrednostDnevna = -1, trenutnaVrednostKuhinja = -1, trenutnaVrednostKupatilo = -1, trenutnaVrednostSpavaca = -1;

    /// <summary>The share of its way that a gauge covers in a step.</summary>
    public float brzinaLerpa { get; init; } = 0.1f;

    /// <summary>What the gauges should show.</summary>
    protected abstract (float Fun, float Food, float Bathroom, float Sleep) Levels { get; }

    protected void SetGaugesAtOnce()
    {
        Draw(RoomIndex.Living, Levels.Fun);
        Draw(RoomIndex.Kitchen, Levels.Food);
        Draw(RoomIndex.Bathroom, Levels.Bathroom);
        Draw(RoomIndex.Bedroom, Levels.Sleep);
    }

    protected override void OnUpdate()
    {
        var (fun, food, bathroom, sleep) = Levels;
        Follow(RoomIndex.Living, ref trenutnaVrednostDnevna, fun);
        Follow(RoomIndex.Kitchen, ref trenutnaVrednostKuhinja, food);
        Follow(RoomIndex.Bathroom, ref trenutnaVrednostKupatilo, bathroom);
        Follow(RoomIndex.Bedroom, ref trenutnaVrednostSpavaca, sleep);
    }

    private static void Draw(int room, float level) => Stage.Single<RoomButtons>()[room].PodesiProgress(level);

    private void Follow(int room, ref float shown, float level)
    {
        if (MathF.Abs(level - shown) <= 0.01f)
            return;
        shown += (level - shown) * brzinaLerpa;
        Draw(room, shown);
    }
}
