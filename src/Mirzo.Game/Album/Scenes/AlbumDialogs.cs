/*
 * Builds eight dialog nodes for the album and keeps them as properties, next to the labels and
 * icons inside them that controllers need to reach later. The constructor does the building: six
 * dialogs go through Notice, either directly or by way of a builder method, while the
 * page-completed dialog is laid out on its own. AlbumScene adds All to the scene and hands single
 * dialogs and inner pieces to SwitchScene and StickersMain. Those controllers therefore hold the
 * same nodes that are in the tree.
 */
using static Mirzo.Game.Album.AlbumNames;
using static Mirzo.Game.Album.AlbumParts;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Album;

/// <summary>The album's notices, reward dialogs and tutorial panels.</summary>
internal sealed class AlbumDialogs
{
    /// <summary>One sticker can bring up three dialogs at once; each lies this far in front of the one that Back closes after it.</summary>
    private const float Stacking = -0.6f;

    /// <summary>
    /// The pieces with property initialisers (SpecialTexts, SpecialAmount and the two icons) exist
    /// before this body runs, since C# runs initialisers first. Moving one of them into the body
    /// means assigning it before the dialog that uses it is built.
    /// </summary>
    public AlbumDialogs()
    {
        // The two icons are given no place of their own, unlike the stickers to either side, so
        // they share the middle. AlbumScene passes both to StickersMain.
        var prizes = new Node("Prizes")
        {
            Image(StickersRes.Rows[20].Picture, 1.5f, 1.5f).At(-1.3f, -0.1f).Turned(12),
            Image(StickersRes.Rows[33].Picture, 1.5f, 1.5f).At(1.3f, -0.1f).Turned(-12),
            DiamondsIcon,
            OutfitIcon,
        };
        Welcome = Notice("Tutorial1", AlbumTexts.Album, prizes, Body(AlbumTexts.Welcome), Ok(ButtonCloseTutorial1));
        FirstPack = Notice("Tutorial2", AlbumTexts.Album, Showcase(PackImage(PackColour.Blue, 1.3f)), Body(AlbumTexts.FirstPack),
            TextButton(ButtonCloseTutorial2, AlbumTexts.Open, Palette.Green, Icons.Play, 2.5f).ArrowFollowsReading());
        WellDone = Notice("Tutorial3", AlbumTexts.Album, Exchange(), Body(AlbumTexts.WellDone), Ok(ButtonCloseTutorial3))
            .At(0, 0, Hud.DialogZ + Stacking);
        NoPacks = Notice("OpenBagOfStickersIsEmpty", AlbumTexts.NoPacksTitle, Image("Album/Wondering", 2.1f, 2.1f), Body(AlbumTexts.NoPacks),
            Ok(ButtonCloseOpenedBagEmptyScreen));
        DuplicatesInfo = Notice("DuplicatesInfoDialog", AlbumTexts.Duplicates, Exchange(), Body(AlbumTexts.TradeNeedsFive),
            Ok(ButtonCloseDuplicatesInfo));
        PageInfo = BuildPageInfo();
        // Twice the step, so -1.2 against WellDone's -0.6: this dialog lies in front of WellDone
        // when both are up.
        PageCompleted = BuildPageCompleted().At(0, 0, Hud.DialogZ + 2 * Stacking);
        SpecialReward = BuildSpecialReward();
    }

    public Node Welcome { get; }
    public Node FirstPack { get; }
    public Node WellDone { get; }
    public Node NoPacks { get; }
    public Node DuplicatesInfo { get; }
    public Node PageInfo { get; }
    public Node PageCompleted { get; }
    public Node SpecialReward { get; }
    /// <summary>
    /// One text for each rarity, in the ascending order of the enum's values, which is the order
    /// Enum.GetValues gives.
    /// </summary>
    public IReadOnlyList<Node> SpecialTexts { get; } = [.. Rarities.Select(rarity => Body(AlbumTexts.Special(rarity)))];
    public Label SpecialAmount { get; } = Outlined("", 0.56f, 2.4f);
    public Node DiamondsIcon { get; } = Image(EconomyIcons.Diamonds, 1.6f);
    public Node OutfitIcon { get; } = Reward(AlbumPage.All[0], 2.1f);

    /// <summary>
    /// AlbumScene puts dialogs into the scene only through this list, so a new dialog has to be
    /// added here as well as to a property.
    /// </summary>
    public IEnumerable<Node> All => [Welcome, FirstPack, WellDone, NoPacks, DuplicatesInfo, PageInfo, PageCompleted, SpecialReward];

    /// <summary>
    /// Fixes the shared layout: picture above the middle, text below it, answer along the bottom.
    /// Leaving out closeName passes a null CloseName to the look; only the special reward gives one
    /// here.
    /// </summary>
    private static Node Notice(string name, TextEntry title, Node picture, Node text, Node answer, string? closeName = null) => Dialog(
        name,
        new DialogLook(5.4f, title) { CloseName = closeName, Colour = Palette.Violet },
        picture.At(0, 1.1f),
        text.At(0, -0.68f),
        answer.At(0, -1.92f));

    private static Label BodyLabel() => Ink("", 0.29f, 4, 1.3f);

    private static Node Body(TextEntry text) => Text(text, BodyLabel());

    private static Node Ok(string name, float width = 2.2f) => TextButton(name, KitTexts.Ok, Palette.Green, Icons.Check, width);

    /// <summary>
    /// The sway sits on the inner node together with the prizes, so the sunburst and the twinkle
    /// around them are not part of what sways.
    /// </summary>
    private static Node Showcase(params IEnumerable<Node> prizes) => new("Showcase")
    {
        Sparks.Sunburst(3, Palette.Yellow),
        new Node("Prizes") { prizes, new Animator(Motions.Sway(degrees: 4)) },
        Sparks.Twinkle(2.6f, 1.8f),
    };

    /// <summary>Five copies of a sticker make a pack.</summary>
    /// <summary>Five spare copies that make a pack.</summary>
    public static Node Exchange() => new Node("Exchange")
    {
        Enumerable.Range(0, StickersMultiples.CopiesForAPack)
            .Select(i => Image(StickersRes.Rows[22].Picture, 1.4f, 1.4f).At(-1.45f + i * 0.13f, 0.1f - i * 0.04f).Turned(16 - i * 6)),
        Text(Outlined($"×{StickersMultiples.CopiesForAPack}", 0.42f, 1)).At(-0.6f, -0.7f),
        Image(Icons.Right, 0.55f, colour: Palette.Orange).At(0.25f, 0).PointsOnward(),
        PackImage(PackColour.Blue, 1.1f).At(1.3f, 0).Turned(-8),
    }.ReadsAcross();

    private static Node BuildPageInfo()
    {
        // Made into an array because the same nodes go both into the showcase and to
        // PageInfoDialog. A lazy query would create a second set that is not on screen.
        Node[] rewards = [.. AlbumPage.All.Select(page => Reward(page, 2))];
        var promise = BodyLabel();
        return Notice(nameof(PageInfoDialog), AlbumTexts.PageReward, Showcase(rewards), Text(promise), Ok(ButtonClosePageInfo))
            .With(new PageInfoDialog { pageInfoText = promise, rewards = rewards });
    }

    private static Node BuildPageCompleted()
    {
        // Filled by Named while the Select below is enumerated, so that query must run once only;
        // a second pass would add more labels. Only costume pages add one, so positions here are
        // not page indexes: if pages 1 and 3 paid costumes, their labels would be 0 and 1.
        List<Label> names = [];
        var holder = new Node("RewardsHolder") { AlbumPage.All.Select(Named) };
        return Dialog(
                nameof(PageCompletedDialog),
                new DialogLook(5.4f, AlbumTexts.PageCompleted) { CloseName = null },
                // First, so that it falls behind the reward, its name and the button.
                Sparks.Confetti(),
                Showcase(holder).At(0, 0.6f).Scaled(1.3f, 1.3f),
                TextButton(ClaimRewardButton, AlbumTexts.Claim, Palette.Green, Icons.Check, 2.6f).At(0, -1.92f))
            .With(new PageCompletedDialog { rewardsHolder = holder, textovi = names });

        Node Named(AlbumPage page)
        {
            // A diamond reward already carries its number from Reward, so it needs no name below
            // it.
            if (!page.PaysCostume)
                return Reward(page, 1.8f);
            names.Add(Ink("", 0.27f, 2.8f));
            return Reward(page, 2.1f).With(Text(names[^1]).At(0, -1.25f));
        }
    }

    /// <summary>
    /// An instance method, unlike the other builders, because it places SpecialAmount and
    /// SpecialTexts. The two answers just fit side by side: the first spans -2.15 to -0.45 and the
    /// second -0.4 to 2.1, so widening either makes them overlap.
    /// </summary>
    private Node BuildSpecialReward() => Notice(
        "SpecialRewardsDialog",
        AlbumTexts.SpecialTitle,
        Showcase(Image(EconomyIcons.Coins, 0, 1.6f).At(0, 0.2f), Text(SpecialAmount).At(0, -0.8f)),
        new Node("Texts") { SpecialTexts },
        new Node("Answers")
        {
            // Beside the wider offer there is no room for the tick as well: some languages' OK is a whole word.
            TextButton(ButtonOkSpecialRewardDialog, KitTexts.Ok, Palette.Green, width: 1.7f).At(-1.3f, 0),
            TextButton(ButtonDoubleReward, AlbumTexts.GetMore, Palette.Orange, Icons.Video, 2.5f).At(0.85f, 0),
        },
        ButtonCloseSpecialRewardDialog);
}
