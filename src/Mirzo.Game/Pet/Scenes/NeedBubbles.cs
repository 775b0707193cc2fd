/*
 * Builds one hidden bubble for each wish of the pet and hands them all to KontrolaBubbles. Wanting
 * makes the frame, the animation, the sound and the timer, and Wish makes the picture and text
 * inside it. Build then adds the behaviours that need the rooms, which is why it takes their
 * nodes.
 */
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Pet;

/// <summary>The bubbles above the pet's head. They keep to the space between the two columns of buttons, whatever his size.</summary>
public static class NeedBubbles
{
    /// <summary>
    /// Shared by the clip and the timer that puts the bubble out, so that the shrinking, which
    /// starts at 4.25 seconds, ends just as the bubble goes.
    /// </summary>
    private const float ShownSeconds = 4.5f;

    /// <summary>Grows out of the tip of its tail, and shrinks back there just before it is hidden.</summary>
    private static readonly Clip Appear = new Clip("Appear", ShownSeconds)
        .Scale(Face, (0, 0.01f), (0.35f, 1, Ease.Overshoot), (ShownSeconds - 0.25f, 1), (ShownSeconds, 0.01f, Ease.Anticipate))
        .Plus(Motions.Bob(Face, 0.03f))
        .Plus(Motions.Sway("Want", 7, 1.3f));

    public static Node Build(Node kitchen, Node bedroom, Node shower)
    {
        Node[] bubbles =
        [
            Wanting("Play", BubbleArt.Play, PetTexts.WantsToPlay),
            Wanting("Cuddle", Icons.Heart, PetTexts.WantsCuddle),
            Wanting("Teeth", BubbleArt.Teeth, PetTexts.WantsBrushing),
            Wanting("Bath", BubbleArt.Bath, PetTexts.WantsBath),
            Wanting("Food", BubbleArt.Food, PetTexts.WantsFood),
            Wanting("Sleep", BubbleArt.Sleep, PetTexts.WantsSleep),
            Wanting("Toilet", BubbleArt.Toilet, PetTexts.WantsToilet),
        ];
        foreach (var bubble in bubbles)
        {
            bubble.Add(new pozicijaBubles { kuhinjaSoba = kitchen, spavacaSoba = bedroom });
            // Relies on Side being the bubble's first child and on the content node being named
            // after the Wish method.
            bubble[0].Add(new BubbleNook { Bedroom = bedroom, Shower = shower, Content = bubble.Descendant(nameof(Wish))! });
        }
        return new Node("Bubbles", 0.42f, 2.44f, -0.5f) { new KontrolaBubbles { bubbles = bubbles }, bubbles };
    }

    private static Node Wanting(string name, Picture picture, TextEntry text) => new Node("Bubble" + name)
    {
        new Node("Side") { new Node(Face) { Image(BubbleArt.Shape, 1.55f).At(0.675f, 0.82f), Wish(picture, text).At(0.665f, 0) } },
        new Animator(Appear),
        new pustiZvukZaBubble(),
        new UgasiGameObjekatNaVreme { vreme = ShownSeconds },
    }.Hidden();

    /// <summary>
    /// The text starts blank and is filled from the entry's index. The picture's name has to stay
    /// "Want", because the Appear clip sways it by that name.
    /// </summary>
    private static Node Wish(Picture picture, TextEntry text) => new(nameof(Wish))
    {
        Image(picture, 0.76f, name: "Want").At(0, 1.18f),
        Text(Ink("", 0.22f, 1.24f, 0.52f)).At(0, 0.55f).With(
            new xmlParserKojiVracaTekst().As(out var lookup),
            new WrapText().As(out var wrap),
            new SrediTekstZaBubble { brojUXml = text.Index, xmlParser = lookup, wrap = wrap }),
    };
}
