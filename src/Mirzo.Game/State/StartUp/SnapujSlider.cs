namespace Mirzo.Game.State;

/// <summary>Makes the year list come to rest on a row.</summary>
public sealed class SnapujSlider : Behaviour
{
    /// <summary>The number of rows, and the distance from one to the next.</summary>
    public const int brojPozicija = 81;
    public const float velicinaJednog = 75;

    public const int NewestYear = 2017;
    public const int LastRowByDrag = brojPozicija - 2;

    private const int LastRowByArrow = 77;
    private const float SettlingSpeed = 30;

    /// <summary>The selected row.</summary>
    private int indexNajblizeg = 21;

    /// <summary>The list is moving to the selected row.</summary>
    private bool pomerajSeKaPoziciji;

    private ScrollView scrollRect => Node.Require<ScrollView>();

    /// <summary>The selected year.</summary>
    public int VratiTrenutnoGodishte() => NewestYear - indexNajblizeg;

    /// <summary>A drag began.</summary>
    public void PoceoDrag()
    {
        pomerajSeKaPoziciji = false;
        Stop(nameof(ZavrshiAnimaciju));
    }

    /// <summary>A drag ended.</summary>
    public void ZavrshioDrag() => Run(ZavrshiAnimaciju());

    /// <summary>The up arrow.</summary>
    public void KlikStrelicaGore() => StepBy(-1);

    /// <summary>The down arrow.</summary>
    public void KlikStrelicaDole() => StepBy(1);

    /// <summary>
    /// A returning player finds the year chosen last time, so that confirming the screen again keeps it rather than
    /// overwriting it with the default row.
    /// </summary>
    protected override void OnStart()
    {
        int row = NewestYear - PlayerPrefs.GetInt(Keys.BirthYear, NewestYear - indexNajblizeg);
        if (row is >= 0 and <= LastRowByDrag)
            indexNajblizeg = row;
        scrollRect.Offset = indexNajblizeg * velicinaJednog;
    }

    protected override void OnUpdate()
    {
        if (!pomerajSeKaPoziciji)
            return;
        float goal = indexNajblizeg * velicinaJednog;
        scrollRect.Offset = Maths.Lerp(scrollRect.Offset, goal, 0.2f);
        pomerajSeKaPoziciji = MathF.Abs(scrollRect.Offset - goal) >= 0.01f;
    }

    private void StepBy(int rows)
    {
        if (scrollRect.Velocity != 0)
        {
            PoceoDrag();
            HaltOnNearestRow();
        }
        if (rows < 0 ? indexNajblizeg > 0 : indexNajblizeg < LastRowByArrow)
            indexNajblizeg += rows;
        pomerajSeKaPoziciji = true;
    }

    private IEnumerator<Wait> ZavrshiAnimaciju()
    {
        while (MathF.Abs(scrollRect.Velocity) > SettlingSpeed)
            yield return Wait.NextStep;
        HaltOnNearestRow();
        Log.Info("krece se ka: " + indexNajblizeg);
        pomerajSeKaPoziciji = true;
    }

    private void HaltOnNearestRow()
    {
        scrollRect.Velocity = 0;
        indexNajblizeg = Math.Clamp(Maths.Round(scrollRect.Offset / velicinaJednog), 0, LastRowByDrag);
    }
}
