using Listed = System.Collections.Generic.LinkedListNode<Mirzo.Game.Rooms.JednaHrana>;

namespace Mirzo.Game.Rooms;

/// <summary>The carousel: a ring of four plates, three of them in view, that turns through the foods in stock.</summary>
public sealed class KontrolaHraneNova : Behaviour
{
    public const string GiftKey = "DodaoHranuPrviPut";
    public const int PlateCount = 4;

    // The places round the ring.
    private const int Left = 0;
    private const int Middle = 1;
    private const int Right = 2;
    private const int OutOfSight = 3;
    private const int InView = 3;

    /// <summary>The foods in the order in which they come round.</summary>
    private readonly LinkedList<JednaHrana> listaDostupneHrane = [];

    /// <summary>What lies on the left, in the middle and on the right.</summary>
    private readonly Listed?[] inView = new Listed?[InView];

    /// <summary>How far the ring has turned.</summary>
    private int stanjeTanjira;

    /// <summary>The plates, in the order left, middle, right and out of sight before any turn.</summary>
    public required IReadOnlyList<ProveraHranaNaTanjiru> tanjiriSvi { get; init; }

    /// <summary>The arrows.</summary>
    public required Node strelice { get; init; }

    /// <summary>Every food's object, and the hidden place where those on no plate wait.</summary>
    public required IReadOnlyDictionary<Food, Node> FoodObjects { get; init; }
    public required Node Pantry { get; init; }

    /// <summary>How many of the listed foods are not used up.</summary>
    private int brojDostupnihUkupno => listaDostupneHrane.Count(listed => listed.kolicinaHrane > 0);

    /// <summary>How many different foods are in stock.</summary>
    public static int VratiBrojHrana() => FoodStock.Owned().Count;

    /// <summary>Turns one step: the next food comes in from the right.</summary>
    public void StrelicaLevo()
    {
        var next = After(inView[Right]!);
        (inView[Left], inView[Middle]) = (inView[Middle], inView[Right]);
        stanjeTanjira = (stanjeTanjira + PlateCount - 1) % PlateCount;
        PostaviHranu(next, Right);
    }

    /// <summary>Turns one step: the previous food comes in from the left.</summary>
    public void StrelicaDesno()
    {
        var previous = Before(inView[Left]!);
        (inView[Right], inView[Middle]) = (inView[Middle], inView[Left]);
        stanjeTanjira = (stanjeTanjira + 1) % PlateCount;
        PostaviHranu(previous, Left);
    }

    /// <summary>Books one eaten unit, and shows what is left of the food or the one that follows it.</summary>
    public void PojeoHranu(Food food)
    {
        FoodStock.Add(food, -1);
        Sounds.Play(Sounds.FoodTaken);
        var eaten = listaDostupneHrane.Find(listaDostupneHrane.First(listed => listed.Food == food))!;
        eaten.Value.SmanjiKolicinuZaJedan();
        strelice.SetShown(brojDostupnihUkupno > InView);

        // A quick hand can take a food off the plate that is just sliding out of sight.
        int place = Array.IndexOf(inView, eaten);
        if (place < 0)
        {
            if (eaten.Value.kolicinaHrane == 0)
                listaDostupneHrane.Remove(eaten);
        }
        else if (eaten.Value.kolicinaHrane > 0)
        {
            PostaviHranu(eaten, place);
        }
        else
        {
            PostaviHranu(brojDostupnihUkupno >= InView ? Replace(eaten, place) : null, place);
        }
    }

    protected override void OnShow()
    {
        GiveFirstFoods();
        ListStock();
        stanjeTanjira = 0;
        strelice.SetShown(brojDostupnihUkupno > InView);
        foreach (var plate in tanjiriSvi)
            Clear(plate);
        var listed = listaDostupneHrane.First;
        for (int place = Left; place < OutOfSight; place++, listed = listed?.Next)
            PostaviHranu(listed, place);
    }

    protected override void OnHide() => FoodStock.WriteAll();

    private static void GiveFirstFoods()
    {
        if (PlayerPrefs.HasKey(GiftKey))
            return;
        PlayerPrefs.SetString(GiftKey, "aaaa");
        foreach (var kind in (FoodKind[])[FoodKind.Drinks, FoodKind.FastFood, FoodKind.Fruits])
        {
            if (FoodStock.Count(Foods.Of(kind, 0)) == 0)
                FoodStock.Add(kind, 0);
        }
    }

    /// <summary>The first potion leads, so that one just bought is in view.</summary>
    private void ListStock()
    {
        var owned = FoodStock.Owned();
        var firstPotion = owned.Find(food => food.IsPotion);
        listaDostupneHrane.Clear();
        foreach (var food in owned.OrderBy(food => food != firstPotion))
            listaDostupneHrane.AddLast(new JednaHrana(food, FoodStock.Count(food)));
    }

    /// <summary>Takes a used-up food off the list, and returns the one for its place; the other two plates keep theirs.</summary>
    private Listed Replace(Listed eaten, int place)
    {
        var successor = place == Left ? Before(eaten) : After(inView[Right]!);
        listaDostupneHrane.Remove(eaten);
        if (place == Middle)
        {
            listaDostupneHrane.Remove(successor);
            listaDostupneHrane.AddBefore(inView[Right]!, successor);
        }
        return successor;
    }

    /// <summary>Lays a food, or nothing, on the plate at a place.</summary>
    private void PostaviHranu(Listed? listed, int place)
    {
        var plate = tanjiriSvi[(place + PlateCount - stanjeTanjira) % PlateCount];
        inView[place] = listed;
        Clear(plate);
        if (listed?.Value is { } food)
        {
            var shown = FoodObjects[food.Food];
            plate.brojHraneNaTanjiru.Text = food.kolicinaHrane.ToString();
            shown.SetParent(plate.tanjir, keepWorldPlace: false);
            shown.Show();
        }
        foreach (var each in tanjiriSvi)
            each.ProveriTanjire();
    }

    private void Clear(ProveraHranaNaTanjiru plate)
    {
        plate.brojHraneNaTanjiru.Text = "0";
        foreach (var food in plate.tanjir)
            food.SetParent(Pantry, keepWorldPlace: false);
    }

    private Listed After(Listed listed) => listed.Next ?? listaDostupneHrane.First!;

    private Listed Before(Listed listed) => listed.Previous ?? listaDostupneHrane.Last!;
}
