using System.Globalization;

namespace Mirzo.Engine;

/// <summary>
/// One line of typed text, edited as in any desktop field. Taking the keyboard selects the whole text, so that typing
/// replaces it; a click in the focused field puts the caret there; the arrows, Home, End, Backspace, Delete and Select
/// All work, with Shift stretching the selection. Enter or a click elsewhere takes the keyboard away. Positions count
/// text elements, so an accented letter or an emoji is one step.
/// </summary>
public sealed class TextField : Behaviour, IPointerTarget
{
    private const int MostCharacters = 16;

    /// <summary>Of each second of blinking, the part that the caret is shown; it stays shown for a moment after each key.</summary>
    private const float CaretShown = 0.6f;

    private string text = "";
    private string shown = "";
    private (int Caret, int Anchor) laidOut = (-1, -1);

    /// <summary>The ends of the selection, in text elements; the caret is at one, and they meet when nothing is selected.</summary>
    private int caret, anchor;

    private double blinkingSince;

    public required Label Label { get; init; }

    /// <summary>A thin upright mark, a sibling of the label's object, that blinks where typing goes.</summary>
    public required Node Caret { get; init; }

    /// <summary>A sibling of the label's object, behind it, with a sprite pivoted on its left edge that is stretched over the selected text.</summary>
    public Node? Selection { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            caret = anchor = Length(value);
        }
    }

    public Action<string>? Changed { get; set; }

    public bool HasFocus => ReferenceEquals(World.Current.Focus, this);

    /// <summary>The selected part of the text, from its first element and so many long.</summary>
    public (int Start, int Length) Selected => (Math.Min(caret, anchor), Math.Abs(caret - anchor));

    /// <summary>Takes the keyboard and selects the whole text.</summary>
    public void Focus()
    {
        World.Current.Focus = this;
        SelectAll();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        World.Current.Focus = null;
    }

    public void SelectAll() => MoveTo(Length(text), anchor: 0);

    void IPointerTarget.PointerClick()
    {
        if (!HasFocus)
            Focus();
        else if (PointerX() is { } x)
            MoveTo(NearestTo(x), extend: false);
    }

    protected override void OnShow() => Refresh();

    protected override void OnHide() => Blur();

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;
        bool extend = Input.Shifted;
        if (World.Current.InputQueue.Edge.Text is { } typed)
            Replace(string.Concat(typed.Where(c => !char.IsControl(c))));
        else if (Input.KeyPressed(Key.Backspace))
            Erase(-1);
        else if (Input.KeyPressed(Key.Delete))
            Erase(1);
        else if (Input.KeyPressed(Key.Left))
            MoveTo(caret != anchor && !extend ? Math.Min(caret, anchor) : caret - 1, extend);
        else if (Input.KeyPressed(Key.Right))
            MoveTo(caret != anchor && !extend ? Math.Max(caret, anchor) : caret + 1, extend);
        else if (Input.KeyPressed(Key.LineStart))
            MoveTo(0, extend);
        else if (Input.KeyPressed(Key.LineEnd))
            MoveTo(Length(text), extend);
        else if (Input.KeyPressed(Key.SelectAll))
            SelectAll();
        else if (Input.KeyPressed(Key.Enter))
            Blur();
    }

    protected override void OnLateUpdate() => Refresh();

    private static int Length(string text) => new StringInfo(text).LengthInTextElements;

    /// <summary>The first so many text elements.</summary>
    private static string Prefix(string text, int elements)
    {
        var info = new StringInfo(text);
        return elements <= 0 ? "" : elements >= info.LengthInTextElements ? text : info.SubstringByTextElements(0, elements);
    }

    private static string Suffix(string text, int elements) => text[Prefix(text, elements).Length..];

    private void MoveTo(int position, bool extend) => MoveTo(position, extend ? anchor : null);

    private void MoveTo(int position, int? anchor)
    {
        caret = Math.Clamp(position, 0, Length(text));
        this.anchor = Math.Clamp(anchor ?? caret, 0, Length(text));
        blinkingSince = Time.Real;
    }

    /// <summary>Puts typing in place of the selection, as much of it as there is room for.</summary>
    private void Replace(string typed)
    {
        var (start, length) = Selected;
        string before = Prefix(text, start), after = Suffix(text, start + length);
        string fitting = Prefix(typed, MostCharacters - Length(before) - Length(after));
        if (fitting == "" && length == 0)
            return;
        Edit(before + fitting + after, start + Length(fitting));
    }

    /// <summary>Removes the selection or, when there is none, the element on one side of the caret.</summary>
    private void Erase(int side)
    {
        var (start, length) = Selected;
        if (length == 0)
            (start, length) = side < 0 ? (caret - 1, 1) : (caret, 1);
        if (start < 0 || start + length > Length(text))
            return;
        Edit(Prefix(text, start) + Suffix(text, start + length), start);
    }

    private void Edit(string edited, int position)
    {
        text = edited;
        MoveTo(position, extend: false);
        Changed?.Invoke(text);
    }

    private void Refresh()
    {
        string composition = HasFocus ? World.Current.InputQueue.Composition : "";
        var (start, length) = Selected;

        // An input method's unfinished word stands where it will go, in place of the selection.
        string wanted = composition == "" ? text : Prefix(text, start) + composition + Suffix(text, start + length);
        if (wanted != shown)
        {
            Label.Text = ArabicShaper.Shape(shown = wanted);
            laidOut = (-1, -1);
        }
        Placeholder?.SetShown(wanted == "" && !HasFocus);
        Caret.SetShown(HasFocus && (Time.Real - blinkingSince) % 1 < CaretShown);
        Selection?.SetShown(HasFocus && length > 0 && composition == "");
        if (!HasFocus)
            return;

        var wantedCaret = composition == "" ? (caret, anchor) : (start + Length(composition), start + Length(composition));
        if (wantedCaret == laidOut)
            return;
        laidOut = wantedCaret;
        float caretX = XOf(wanted, wantedCaret.Item1), anchorX = XOf(wanted, wantedCaret.Item2);
        Caret.Position = Caret.Position with { X = caretX };
        if (Selection is not null)
        {
            Selection.Position = Selection.Position with { X = MathF.Min(caretX, anchorX) };
            var mark = Selection.Require<Sprite>();
            mark.Size = mark.Size with { X = MathF.Abs(caretX - anchorX) };
        }
    }

    /// <summary>
    /// Where, beside the label's object, the gap before an element of the shown text lies. Arabic is drawn in display
    /// order from the right, so its first letters are measured from the right end.
    /// </summary>
    private float XOf(string wanted, int position)
    {
        float extent = Label.Extent.X, left = Label.Node.Position.X - extent * (int)Label.Align / 2;
        float before = new TextLine(ArabicShaper.Shape(Prefix(wanted, position)), Label.Font ?? Font.Default).Width * Label.FittedSize;
        return ArabicShaper.IsShaped(ArabicShaper.Shape(wanted)) ? left + extent - before : left + before;
    }

    /// <summary>The caret position nearest to a point beside the label's object.</summary>
    private int NearestTo(float x) => Enumerable.Range(0, Length(text) + 1).MinBy(position => MathF.Abs(XOf(text, position) - x));

    /// <summary>The pointer, beside the label's object, as the camera in front that sees the field puts it.</summary>
    private float? PointerX()
    {
        var point = Input.Pointer;
        var camera = Camera.Active()
            .Where(c => c.Viewport.Contains(point / Screen.Size) && (c.LayerMask >> Node.EffectiveLayer & 1) != 0)
            .MaxBy(c => c.Depth);
        if (camera is null || Label.Node.Parent is not { } beside)
            return null;
        var ray = camera.RayThrough(point);
        float depth = Label.Node.WorldPosition.Z;
        var onPlane = MathF.Abs(ray.Direction.Z) < 1e-6f ? ray.Origin : ray.At((depth - ray.Origin.Z) / ray.Direction.Z);
        return beside.ToLocal(onPlane).X;
    }
}
