namespace Mirzo.Game.Pet;

/// <summary>The main scene's animation table, without the effect objects that each scene adds.</summary>
public static class RowTable
{
    public static IReadOnlyList<KontrolaAnimacija.Animacija> Rows { get; } =
    [
        .. Resources.Table("Pet/Rows").Select(cells => new KontrolaAnimacija.Animacija
        {
            brojka_animacije = int.Parse(cells[0]),
            ime_animacije = cells[1],
            vraca_se_u_idle = cells[2] == "returns",
            blokirajKlik = cells[3] == "blocks",
            Voice = Cue.ParseAll(cells[4]),
        }),
    ];

    /// <summary>What the state of an animator value reports when it is entered.</summary>
    public static Action<Animator, float>? ReportOf(int value) => value switch
    {
        PetRow.Styling or PetRow.Eager => StateReports.ReturnAnimDuration,
        < PetRow.Count when Rows[value].vraca_se_u_idle => StateReports.ReturnToIdlePatch,
        _ => null,
    };
}
