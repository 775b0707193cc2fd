using System.Globalization;

namespace Mirzo.Game.Texts;

/// <summary>Numbers a row of days. Each child of its object has a label as its third child, which shows "Day 1", "Day 2" and so on.</summary>
public sealed class LokalizujDane : Behaviour
{
    private string? trenutniJezik;

    /// <summary>Every "1" in it stands for the number.</summary>
    public static TextEntry FirstDay => TextEntry.Interfejs(153);

    /// <summary>Applies the current language now.</summary>
    public void PromeniJezik()
    {
        trenutniJezik = Languages.Current;
        foreach (var (i, day) in Node.Children.Index())
            day[2].Require<Label>().Show(FirstDay.With("1", (i + 1).ToString(CultureInfo.InvariantCulture)));
    }

    protected override void OnShow()
    {
        if (trenutniJezik != Languages.Current)
            PromeniJezik();
    }
}
