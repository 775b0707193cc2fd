namespace Mirzo.Game.Decor;

public abstract partial class ElementModel
{
    /// <summary>One thing to wear or to furnish a room with: its row of the catalogue, its objects and its state.</summary>
    public sealed class Element(ElementRow row)
    {
        public string elementName { get; set; } = row.Key;
        public bool unlocked { get; set; }
        public bool boolNew { get; set; }

        /// <summary>Owned.</summary>
        public bool bought { get; set; }

        public bool seen { get; set; }

        /// <summary>Chosen: what shows outside the editors.</summary>
        public bool active { get; set; } = row.IsStarting;

        /// <summary>Being previewed.</summary>
        public bool current { get; set; }

        public bool premium { get; init; } = row.Source is >= Konstante.DayType.Chest1 and <= Konstante.DayType.Chest3;

        /// <summary>How it is obtained.</summary>
        public Konstante.DayType tipOtklj { get; } = row.Source;

        /// <summary>0 for an element that no level gives.</summary>
        public int unlockAtLvl { get; } = row.Level;

        public int price { get; } = row.Price;
        public int localizationIndex { get; } = row.NameEntry;
        public float localizationSize { get; set; } = 1;

        /// <summary>The number of its pattern or style picture.</summary>
        public int materialID { get; } = row.Pattern;

        public MaterialProps materialElements { get; } = new(row.Across, row.Up);
        public bool colorable { get; } = row.IsColourable;
        public int currentColorIndex { get; set; }
        public int defaultColorIndex { get; init; }

        /// <summary>The piece of furniture; for a living-room wall, the fence that goes with it.</summary>
        public Node? Object1 { get; init; }
        public Node? Object2 { get; init; }

        /// <summary>The pieces that put it on the pet.</summary>
        public IReadOnlyList<Node?> partsOfCostumes { get; init; } = [];

        /// <summary>The material that takes its style picture, if it has styles.</summary>
        public Material? mat { get; init; }

        public bool hasDiferentStyles => mat is not null;

        public void SetShown(bool shown)
        {
            Object1?.SetShown(shown);
            Object2?.SetShown(shown);
            foreach (var piece in partsOfCostumes)
                piece?.SetShown(shown);
        }
    }

    /// <summary>How many times a pattern repeats across and up.</summary>
    public readonly record struct MaterialProps(int xTiling, int yTiling);

    /// <summary>Elements of which one is chosen at a time.</summary>
    public sealed record Category(Category.Type categoryType, IReadOnlyList<Element> elements)
    {
        public enum Type
        {
            // Furniture: consoles, canvases, fridges, kitchen units, windows, basins, tubs, beds, lamps and pictures.
            KonzolaGames,
            KonzolaSlike,
            Frizideri,
            Elementi,
            Prozor,
            Lavaboi,
            Kade,
            Kreveti,
            Lampe,
            Slike,

            // Surfaces: wall, floor, carpet, tablecloth and bed linen.
            Zid,
            Pod,
            Tepih,
            Stoljnak,
            Posteljina,

            // The wardrobe.
            Costumes,
            Clothes,
            Glasses,
            Furs,
            Hats,
            EyeColor,
            OutFits,
        }

        /// <summary>Shows one element's objects and hides those of all the others.</summary>
        public void ShowOnly(int index)
        {
            for (int i = 0; i < elements.Count; i++)
            {
                if (i != index)
                    elements[i].SetShown(false);
            }
            elements.ElementAtOrDefault(index)?.SetShown(true);
        }
    }
}
