using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Game.Kit;

/// <summary>What small dialogs have in common.</summary>
public static class DialogParts
{
    private const float AnswerWidth = 1.9f;
    private const float AnswerX = 1.05f;

    /// <summary>A dialog's picture, rocking gently on a pale disc.</summary>
    public static Node Emblem(Picture picture, float size = 1.4f) => new("Emblem")
    {
        Patch(size * 1.2f, size * 1.2f, Palette.Sand, 10),
        Image(picture, size, name: "Picture"),
        new Animator(Motions.Sway("Picture", 4, 2.8f)) { UsesRealTime = true },
    };

    /// <summary>"NoDugme" and "YesDugme" side by side.</summary>
    public static Node YesOrNo(float y = 0) => new("Answers", 0, y)
    {
        TextButton("NoDugme", KitTexts.No, Palette.Red, Icons.Close, AnswerWidth).At(-AnswerX, 0),
        TextButton("YesDugme", KitTexts.Yes, Palette.Green, Icons.Check, AnswerWidth).At(AnswerX, 0),
    };

    /// <summary>The same two, with words that the caller fills in.</summary>
    public static Node YesOrNo(float y, out Label no, out Label yes) => new("Answers", 0, y)
    {
        TextButton("NoDugme", out no, Palette.Red, Icons.Close, AnswerWidth).At(-AnswerX, 0),
        TextButton("YesDugme", out yes, Palette.Green, Icons.Check, AnswerWidth).At(AnswerX, 0),
    };
}
