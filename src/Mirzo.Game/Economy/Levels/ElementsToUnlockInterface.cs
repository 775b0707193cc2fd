namespace Mirzo.Game.Economy;

/// <summary>An entry of the level-up list, which leads to the place where the new thing can be used.</summary>
public sealed class ElementsToUnlockInterface : Component
{
    /// <summary>The icon index shown.</summary>
    private int trenutnoAktivan;

    public required IReadOnlyList<Picture> icons { get; init; }
    public required Sprite Icon { get; init; }

    /// <summary>The name.</summary>
    public required Label textt { get; init; }

    /// <summary>Shows an element; <paramref name="picture"/>, when given, stands for it in place of its kind's icon.</summary>
    public void SetElement(int iconIndex, string elementName, Picture? picture = null)
    {
        (trenutnoAktivan, Icon.Picture) = (iconIndex, picture ?? icons[iconIndex]);
        textt.Show(elementName);
    }

    /// <summary>Opens the entry's place.</summary>
    public void KliknutoNaTebe()
    {
        if (Stage.SingleOrNull<KontrolaProtokaKrozEkrane>() is not { } flow)
            return;
        Action open = trenutnoAktivan switch
        {
            < 5 => flow.UpaliDecorSobuDnevnu,
            < 10 => flow.UpaliDecorSobuKuhinju,
            < 15 => flow.UpaliDecorSobuKupatilo,
            < 20 => flow.UpaliDecorSobuSpavacu,
            < 26 => flow.UpaliDressUpSobu,
            26 => flow.UpaliBojanke,
            _ => OpenAlbum,
        };
        open();

        void OpenAlbum()
        {
            Log.Info("Kliknuto na GameStones u LevelUp Ekranu");
            flow.UpaliSobuStikeri();
        }
    }
}
