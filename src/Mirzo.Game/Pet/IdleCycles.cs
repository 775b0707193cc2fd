namespace Mirzo.Game.Pet;

/// <summary>
/// What the pet does next when left alone. Each need has a short cycle of idles and the most pressing need's cycle
/// runs; with no need, the standard cycle does. It knows no scene; <see cref="KontrolaAnimacija"/> plays its choice.
/// </summary>
public sealed class IdleCycles
{
    // Where each cycle stands: standard, toilet, hungry, tired, dirty teeth, brushing room, bored and listening.
    private int brojIdleStandardan, brojIdlePiski, brojIdleGladan, brojIdleUmoran;
    private int brojIdlePrljaviZubi, brojIdlePranjeZuba, brojIdleSmoren, brojIdleSlusanje;

    /// <summary>Licking is the standard idle's next variant.</summary>
    private bool oblizivanje;

    /// <summary>The scene's first idle does not listen.</summary>
    private bool prviPutNemojDaSlusas = true;

    public IdleChoice Next(in IdleSituation now)
    {
        if (now.Brushing)
            return BrushingRoom(now);
        if (Needy(now) is { } needy)
        {
            brojIdleStandardan = 0;
            return needy;
        }
        return Standard(now);
    }

    /// <summary>Whether listening starts: every time if asked, or else every other time.</summary>
    public bool ListensNow(bool everyTime) => brojIdleSlusanje++ % 2 == 1 || everyTime;

    /// <summary>Restarts every cycle but the brushing room's.</summary>
    public void Restart() =>
        brojIdleStandardan = brojIdlePiski = brojIdleGladan = brojIdleUmoran = brojIdlePrljaviZubi = brojIdleSmoren = brojIdleSlusanje = 0;

    /// <summary>Has the brushing room's next idle show off the teeth.</summary>
    public void ShowTeethNext() => brojIdlePranjeZuba = 1;

    public void RestartDirtyTeeth() => brojIdlePrljaviZubi = 0;

    private IdleChoice? Needy(in IdleSituation now)
    {
        if (now.NeedsToilet)
            return Toilet(now);
        if (now.Hungry)
            return Hungry(now);
        if (now.DirtyTeeth)
            return DirtyTeeth(now);
        if (now.Tired)
            return Tired(now);
        if (now.Bored)
            return Bored(now);
        return null;
    }

    private IdleChoice BrushingRoom(in IdleSituation now)
    {
        int step = brojIdlePranjeZuba;
        brojIdlePranjeZuba = (step + 1) % 4;
        return step switch
        {
            1 => IdleChoice.Play(now.DirtyTeeth ? PetRow.ShowsDirtyTeeth : PetRow.TeethClean),
            3 => IdleChoice.Play(PetRow.Wink),
            _ => ListenAfterFirst(PetRow.BrushingIdle),
        };
    }

    private IdleChoice Toilet(in IdleSituation now)
    {
        int step = brojIdlePiski;
        brojIdlePiski = (step + 1) % 4;
        if (step == 1 && !now.InBathroom)
            return IdleChoice.Ask(Bubble.Toilet);
        return IdleChoice.Play(step == 3 ? PetRow.NeedsToiletBadly : PetRow.NeedsToilet);
    }

    private IdleChoice Hungry(in IdleSituation now)
    {
        int step = brojIdleGladan;
        brojIdleGladan = (step + 1) % 4;
        if (step is 1 or 3 && now.InKitchen)
        {
            brojIdleGladan = 0;
            return IdleChoice.Play(PetRow.BangsPlates) with { RattlesPlates = true };
        }
        if (step == 1 && !now.InBathroom)
            return IdleChoice.Ask(Bubble.Food);
        if (step >= 2)
            return IdleChoice.Play(step == 2 ? PetRow.HungryRumble : PetRow.HungryPlea);
        return IdleChoice.Play(PetRow.Hungry, Listening.EveryTime);
    }

    private IdleChoice DirtyTeeth(in IdleSituation now)
    {
        int step = brojIdlePrljaviZubi;
        brojIdlePrljaviZubi = (step + 1) % 4;
        if (step == 1 && !now.InBathroom)
            return IdleChoice.Ask(Bubble.Teeth);
        if (step >= 2)
            return IdleChoice.Play(step == 2 ? PetRow.DirtyTeeth : PetRow.DirtyTeethAgain);
        return IdleChoice.Play(PetRow.Idle, Listening.EveryOtherTime);
    }

    /// <summary>Away from the bedroom, the bubble comes up beside the cycle's next step, which is then the yawn.</summary>
    private IdleChoice Tired(in IdleSituation now)
    {
        int? bubble = null;
        if (brojIdleUmoran == 1 && !now.InBedroom && !now.InBathroom)
            (bubble, brojIdleUmoran) = (Bubble.Sleep, 2);
        int step = brojIdleUmoran;
        brojIdleUmoran = (step + 1) % 3;
        var choice = step == 2 ? IdleChoice.Play(PetRow.Yawn) : IdleChoice.Play(PetRow.Tired, Listening.EveryOtherTime);
        return choice with { Bubble = bubble };
    }

    private IdleChoice Bored(in IdleSituation now)
    {
        if (brojIdleSmoren == 0)
        {
            brojIdleSmoren = 1;
            return IdleChoice.Play(PetRow.Bored, Listening.EveryOtherTime);
        }
        if (now.InBathroom)
            return IdleChoice.Play(PetRow.Idle);
        brojIdleSmoren = 0;
        return IdleChoice.AskToPlay(percentSure: 30);
    }

    private IdleChoice Standard(in IdleSituation now)
    {
        int step = brojIdleStandardan++;
        if (step == 2 && !now.InBathroom)
        {
            int row = oblizivanje ? PetRow.Licking : PetRow.IdleVariant;
            oblizivanje = !oblizivanje;
            return IdleChoice.Play(row);
        }
        if (step == 4 && !now.InBathroom)
        {
            brojIdleStandardan = 0;
            return now.DirtyBody ? IdleChoice.Ask(Bubble.Bath) : IdleChoice.AskToPlay(percentSure: 20);
        }
        return ListenAfterFirst(PetRow.Idle);
    }

    private IdleChoice ListenAfterFirst(int row)
    {
        var choice = IdleChoice.Play(row, prviPutNemojDaSlusas ? Listening.No : Listening.EveryTime);
        prviPutNemojDaSlusas = false;
        return choice;
    }
}

/// <summary>The needs and the place that the idle choice weighs.</summary>
public readonly record struct IdleSituation(
    bool Brushing, bool NeedsToilet, bool Hungry, bool DirtyTeeth, bool Tired, bool Bored, bool DirtyBody,
    bool InBathroom, bool InKitchen, bool InBedroom);

/// <summary>
/// One idle: the row to play, a need bubble raised beside it, or the question whether to play, which a promotion may
/// take the place of; and whether listening may start after it.
/// </summary>
public readonly record struct IdleChoice(int Row, Listening Listen = Listening.No)
{
    public int? Bubble { get; init; }

    /// <summary>How sure the pet is to ask to play rather than let a promotion have its turn; 0 when it does not ask.</summary>
    public int AskToPlayPercent { get; init; }

    public bool RattlesPlates { get; init; }

    public static IdleChoice Play(int row, Listening listen = Listening.No) => new(row, listen);

    public static IdleChoice Ask(int bubble) => new(PetRow.BubblePose) { Bubble = bubble };

    public static IdleChoice AskToPlay(int percentSure) => new(PetRow.BubblePose) { AskToPlayPercent = percentSure };
}

public enum Listening
{
    No,
    EveryOtherTime,
    EveryTime,
}
