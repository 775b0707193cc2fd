/*
 * Checks the furniture and clothing tables first as plain data and then against the models on
 * stage. The data test proves that each row can be obtained; the others enter the living room,
 * show elements through their ElementModel and look at names, pictures and triangle counts. Tables
 * and models are paired by position, so their order matters.
 */
using static Mirzo.Game.State.Konstante;

namespace Mirzo.Tests.Decor;

public sealed class CatalogueTests
{
    /// <summary>
    /// Must stay in the order in which the stage yields its ElementModels, because Zip pairs the
    /// two lists by position.
    /// </summary>
    private static readonly IReadOnlyList<ElementRow>[] Tables =
        [Catalogue.LivingRoom, Catalogue.Kitchen, Catalogue.Bathroom, Catalogue.Bedroom, Catalogue.Wardrobe];

    private static IEnumerable<ElementRow> Rows => Tables.SelectMany(table => table);

    /// <summary>The unlock rules leave some mixes of source, level and price unobtainable, or new for ever.</summary>
    [Fact]
    public void EveryRowCanBeObtained()
    {
        // The first matching arm decides. A starting row must be free at level 1, a default row
        // needs a level from 1 to 30, and a row from any other source carries neither level nor
        // price.
        Assert.All(Rows, row => Assert.True(row switch
        {
            { IsStarting: true } => row is { Source: DayType.Default, Level: 1, Price: 0 },
            { Source: DayType.Default } => row is { Level: >= 1 and <= 30, Price: >= 0 },
            _ => row is { Level: 0, Price: 0, Source: not (DayType.ColecctStones or DayType.InstallGame1 or DayType.InstallGame2) },
        }));
        Assert.Equal([6, 18, 40],
            new[] { DayType.Chest1, DayType.Chest2, DayType.Chest3 }.Select(chest => Rows.Count(row => row.Source == chest)));
        // Six consecutive days from Day5 on must each give at least one element.
        Assert.All(Enumerable.Range((int)DayType.Day5, 6), day => Assert.Contains(Rows, row => (int)row.Source == day));
        Assert.Equal(
            [(2, 3, 30), (2, 5, 32), (2, 6, 33), (2, 7, 51), (2, 9, 36)],
            Rows.Where(row => row.Source >= DayType.StickerCollection1).OrderBy(row => row.Source).Select(row =>
                (row.Category, row.Index, row.NameEntry)));
    }

    [Fact]
    public void EveryElementHasItsNameAndItsArt()
    {
        using var driver = new Driver().EnterLivingRoom();
        Assert.All(Rows, row => Assert.Equal(row.Key, new TextEntry(TextFamily.Items, row.NameEntry).In(Languages.English).Key));
        // Within a category the indexes must run 0, 1, 2 and so on in table order, without gaps or
        // repeats.
        Assert.All(Tables.SelectMany(table => table.GroupBy(row => row.Category)), rows =>
            Assert.Equal(Enumerable.Range(0, rows.Count()), rows.Select(row => row.Index)));

        // The list is fixed before anything is viewed. Left lazy, the filter would drop a material
        // that lost its picture, and the check below could not fail.
        var textured = Stage.Root.GetAll<MeshView>(includeHidden: true).Select(view => view.Material).Where(material =>
            material.Picture is not null).ToList();
        foreach (var (model, rows) in Stage.Root.GetAll<ElementModel>().Zip(Tables))
        {
            foreach (var row in rows)
            {
                model.ViewElement(row.Category, row.Index);
                Assert.True(textured.TrueForAll(material => material.Picture is not null), row.Key);
            }

            // A fixed level lists everything under one name, which must be the element's own.
            Assert.All(Enumerable.Range(2, 29).SelectMany(model.ReturnElementsOnLevel), listed =>
                Assert.Single(rows, row => row.Level == listed.level && row.NameEntry == listed.nameOfElementIndex
                    && model.ReturnGlobalType(row.Category) == listed.typeOfElement));
        }
    }

    [Fact]
    public void TheHeaviestFurnitureAndClothesKeepEveryRoomWithinItsTriangles()
    {
        using var driver = new Driver().EnterLivingRoom();
        var models = Stage.Root.GetAll<ElementModel>().ToList();
        var clothes = Stage.Single<DressCharacter>();
        List<int> totals = [];
        foreach (var (button, room) in new[] { HudNames.Living, HudNames.Kitchen, HudNames.Bathroom, HudNames.Bedroom }.Zip(models))
        {
            driver.Tap(button).Wait(4);
            ShowHeaviest(room, Enumerable.Range(0, room.catArray.Count));
            // A costume excludes the separates, so the two are measured as alternative sets: four
            // rooms with two sets each give eight totals.
            foreach (int[] worn in (int[][])[[DressCharacter.Costumes], [DressCharacter.Outfits, DressCharacter.Glasses, DressCharacter.Hats]])
            {
                ShowHeaviest(clothes, worn);
                totals.Add(Triangles());
                // Takes the clothes off, so that the next set is not counted on top of this one.
                clothes.DisableAllEllements();
            }
        }
        Assert.True(totals.Max() < 40_000, string.Join(' ', totals));

        // Leaves out disabled views and those whose colour is fully transparent.
        static int Triangles() => Stage.Root.GetAll<MeshView>()
            .Where(view => view.Enabled && view.Material.Colour.A > 0).Sum(view => view.Model.Mesh.TriangleCount);

        static void ShowHeaviest(ElementModel model, IEnumerable<int> categories)
        {
            foreach (var category in categories.Select(c => model.catArray[c]))
            {
                // MaxBy shows each element in turn and counts the whole stage, where only this
                // category changes. It ends with the last one on show, so the outer ShowOnly puts
                // the heaviest back.
                category.ShowOnly(Enumerable.Range(0, category.elements.Count).MaxBy(e =>
                {
                    category.ShowOnly(e);
                    return Triangles();
                }));
            }
        }
    }
}
