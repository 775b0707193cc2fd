/*
 * Builds the chest screen as one node tree and hands its moving parts to a KovceziSoba. The prize
 * card holds two alternatives, a cat model that wears outfits and a holder for room pieces, and
 * both start hidden. Cards makes one list per chest and hangs the room pieces in that shared
 * holder as it goes. Chests and card lists both follow ShopChest.All, so one index fits both.
 */
using static Mirzo.Game.Economy.PanelParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Economy;

/// <summary>A bought chest, with the card that it has just given above it.</summary>
public static class ChestPanel
{
    private const string Entering = "Entering";
    private const string Modelling = "Modelling";
    private const int Waving = 2;

    /// <summary>
    /// The position in this array is the value of KovceziSoba.PoseParameter that plays the row: 0
    /// waves, 1 is PetRow.NewOutfit. Reordering it changes which pose a number calls up.
    /// </summary>
    private static readonly int[] Poses = [Waving, PetRow.NewOutfit, PetRow.RightArm, PetRow.AfterLongPetting];

    /// <summary>
    /// Each pose can be entered only from Entering and then passes to Modelling, so a parameter
    /// that keeps its value does not start the pose again from there.
    /// </summary>
    private static readonly AnimatorState[] PoseStates =
    [
        new(CatClips.Of(PetRow.DressUpIdle)) { Name = Entering },
        new(CatClips.Of(PetRow.DressUpIdle)) { Name = Modelling, Fade = 0.3f },
        .. Poses.Select((row, pose) => new AnimatorState(CatClips.Of(row), When.Int(KovceziSoba.PoseParameter, pose))
        {
            From = [Entering],
            Then = Modelling,
        }),
    ];

    public static Node Build(IReadOnlyList<ElementModel> models)
    {
        var cat = new CatRig();
        // The model gets an animator of its own below, with PoseStates, so the rig's is switched
        // off.
        cat.Animator.Enabled = false;
        var others = new Node("OtherItems", 0, 0.35f);
        Node[] chests = [.. ShopChest.All.Select(chest => ChestProp.Animated(chest.Index, 2.7f).At(0, -3.95f).Hidden())];
        return new Node("DodelaNagradaEkran")
        {
            Wallpaper("Night"),
            CloseButton("CloseDuggme").At(2.25f, TopY, -0.3f),
            chests,
            PrizeCard.Stack(out var count).At(2, -3.2f),
            Heading(EconomyTexts.TapForNext, 0.3f, 4.5f).At(0, -4.55f).With(new Animator(Motions.Pulse(amount: 0.05f))),
            PrizeCard.Build("Karta", out var card,
                new Node("ModelHolder", 0, -0.92f, -Showpiece.Clearance) { cat.Root.Scaled(4.9f).Turned(6, 180, 0) }
                    .Hidden().As(out var model),
                others,
                Patch(2.3f, 0.62f, Colour.White, 0.22f).At(0, -1.36f),
                Text(Ink("", 0.26f, 2.1f, 0.58f).As(out var name)).At(0, -1.36f)).At(0, 1.35f).Scaled(1.25f, 1.25f, 1.25f),
            new OpenEyes { Cat = cat }.As(out var eyes),
            new KovceziSoba
            {
                kartaAnim = card,
                kovcezi = chests,
                ostaloKarataText = count,
                sliciceKovcega = [.. ShopChest.All.Select(chest => Cards(models, chest, others))],
                modelHolder = model,
                modelAnim = cat.Model.Add(new Animator(PoseStates)),
                dressCharacterSlicice = Wardrobe.For(cat),
                otherItemsHolder = others,
                imeElementa = name,
                modelEyes = eyes,
            },
        };
    }

    /// <summary>Things to wear and things for the rooms come by turns, as far as they go.</summary>
    private static List<KovceziSoba.JednaSlicicaUKarti> Cards(IReadOnlyList<ElementModel> models, ShopChest chest, Node others)
    {
        // Each piece is placed at its index divided by its group's size, which spreads both groups
        // over 0 to 1. Two outfits get 0 and 0.5, four room pieces 0, 0.25, 0.5 and 0.75; on a tie
        // the group that appeared first leads.
        var mixed = Showpiece.From(models, chest.Source).GroupBy(piece => piece.Model is DressCharacter)
            .SelectMany(group => group.Select((piece, i) => (Piece: piece, Place: (float)i / group.Count()))).OrderBy(card => card.Place);
        List<KovceziSoba.JednaSlicicaUKarti> cards = [];
        foreach (var (piece, _) in mixed)
        {
            bool isWorn = piece.Model is DressCharacter;
            // The last argument is read before the piece is added, so for a room piece it is its
            // own child index in the holder. The count runs on from chest to chest.
            cards.Add(new(piece.Element.elementName, isWorn, piece.Category,
                isWorn ? piece.Index : piece.Element.localizationIndex, others.Children.Count));
            if (!isWorn)
                others.Add(piece.Build().Hidden());
        }
        return cards;
    }
}
