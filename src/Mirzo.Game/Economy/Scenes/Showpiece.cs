using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>An element of one of the five models, and its picture for a card.</summary>
public sealed record Showpiece(ElementModel Model, int Category, int Index)
{
    /// <summary>Furniture stands this far in front of its card, so as not to sink into it.</summary>
    public const float Clearance = 2;

    public ElementModel.Element Element => Model[Category, Index];

    public Picture KindIcon => EconomyIcons.Kind(Model.ReturnGlobalType(Category));

    /// <summary>The kind's icon, save that an eye colour shows its own colour.</summary>
    public Picture Icon => Model.ReturnGlobalType(Category) == TypeOfDressElement.Oci ? EconomyIcons.Eyes(Index) : KindIcon;

    /// <summary>Everything that one source gives.</summary>
    public static List<Showpiece> From(IEnumerable<ElementModel> models, Konstante.DayType source) =>
    [
        .. from model in models
           from category in model.catArray.Index()
           from element in category.Item.elements.Index()
           where element.Item.tipOtklj == source
           select new Showpiece(model, category.Index, element.Index),
    ];

    /// <summary>A room's element: a swatch of its pattern, or the piece of furniture itself.</summary>
    public Node Build() => (Model as RoomModel)?.PatternOf(Category, Index) is { } pattern
        ? new Node(Element.elementName)
        {
            new Node("Swatch") { Panel(2, 2, Colour.White), Image(pattern, 1.66f, 1.66f).At(0, 0.02f) }.Turned(4),
            Image(KindIcon, 0.85f).At(0.78f, -0.75f),
        }
        : new Node(Element.elementName)
        {
            new Node("Stand", 0, 0, -Clearance)
            {
                new Node("Piece").With(Solids().Select(view => new MeshView(view.Model, view.Material))).With(new FitToSize(2.05f)),
            }.Turned(-12, 0, 0),
        };

    private IEnumerable<MeshView> Solids() => Element.Object1!.GetAll<MeshView>().Where(view => view.Material is { IsTransparent: false, IsDecal: false });
}
