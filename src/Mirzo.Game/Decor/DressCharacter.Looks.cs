namespace Mirzo.Game.Decor;

// Putting things on the pet. Nothing here changes a flag or a key.
public sealed partial class DressCharacter
{
    public const string pathToResourcesEyes = "Avatar/Oci/";
    public const string pathToResourcesFursTelo = "Avatar/Skinovi/Telo/";
    public const string pathToResourcesOutFits = "Avatar/Outfiti/";
    public const string pathToResourcesCostumes = "Avatar/Kostimi/";

    private const int ZombieFur = 5;

    public required Material eyesMat { get; init; }
    public required Material eyesMat2 { get; init; }

    /// <summary>The body.</summary>
    public required Material avatarMatTelo { get; init; }

    /// <summary>Takes every piece off.</summary>
    public void DisableAllEllements()
    {
        foreach (int c in Separates.Append(Costumes))
            catArray[c].ShowOnly(NoElement);
    }

    /// <summary>Shows one element on an otherwise plain pet.</summary>
    public void PrikaziSamoJedanElement(int cat, int elem)
    {
        DisableAllEllements();
        PodesiOci(cat == Eyes ? elem : 0);
        PodesiKrzna(cat == Furs ? elem : 0);
        if (cat is >= Costumes and <= Hats)
            PutOn(cat, elem);
    }

    /// <summary>Sets the eyes; two pairs are of odd colours.</summary>
    public void PodesiOci(int e)
    {
        eyesMat.Picture = Resources.Picture(pathToResourcesEyes + e);
        eyesMat2.Picture = Resources.Picture(pathToResourcesEyes + e + (e is 9 or 14 ? "_bi" : ""));
    }

    /// <summary>Sets the fur.</summary>
    public void PodesiKrzna(int e) => avatarMatTelo.Picture = Resources.Picture(pathToResourcesFursTelo + e);

    /// <summary>Sets the costume.</summary>
    public void PodesiKostime(int e) => PutOn(Costumes, e);

    /// <summary>Sets the outfit.</summary>
    public void PodesiOutFite(int e) => PutOn(Outfits, e);

    /// <summary>Sets the glasses.</summary>
    public void PodesiNaocare(int e) => PutOn(Glasses, e);

    /// <summary>Sets the hat or hair.</summary>
    public void PodesiKose(int e) => PutOn(Hats, e);

    public void SetZombieFur() => PodesiKrzna(ZombieFur);

    protected override void Display(int c, int e)
    {
        switch (catArray[c].categoryType)
        {
            case Category.Type.EyeColor:
                ResetOtherParts();
                PodesiOci(e);
                break;
            case Category.Type.Furs:
                ResetOtherParts();
                PodesiKrzna(e);
                break;
            case Category.Type.Costumes when costumeSelected:
                DisableAllEllements();
                PutOn(c, e);
                break;
            case Category.Type.OutFits or Category.Type.Glasses or Category.Type.Hats:
                if (!costumeSelected)
                {
                    catArray[Costumes].ShowOnly(NoElement);
                    VratiPrethodneNaocareOutFiteKape();
                }
                PutOn(c, e);
                break;
        }
    }

    /// <summary>Leaves only what is really worn.</summary>
    private void ResetOtherParts()
    {
        VratiPrethodneNaocareOutFiteKape();
        catArray[Costumes].ShowOnly(getActiveElementIndex(Costumes));
    }

    /// <summary>Puts the worn glasses, hat and outfit back on.</summary>
    private void VratiPrethodneNaocareOutFiteKape()
    {
        foreach (int c in Separates)
            catArray[c].ShowOnly(getActiveElementIndex(c));
    }

    private void PutOn(int c, int e)
    {
        catArray[c].ShowOnly(e);
        if (c is Costumes or Outfits && this[c, e] is { hasDiferentStyles: true } styled)
            styled.mat!.Picture = Resources.Picture((c == Costumes ? pathToResourcesCostumes : pathToResourcesOutFits) + styled.materialID);
    }
}
