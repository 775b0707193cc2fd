using System.Globalization;

namespace Mirzo.Engine;

/// <summary>One line of typed text. A click on its object's collider gives it the keyboard; Enter or a click elsewhere takes it away.</summary>
public sealed class TextField : Behaviour, IPointerTarget
{
    private const int MostCharacters = 16;

    private string shown = "";

    public required Label Label { get; init; }

    /// <summary>A thin upright mark, a sibling of the label's object, that blinks at the text's end.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public string Text { get; set; } = "";
    public Action<string>? Changed { get; set; }

    public bool HasFocus => ReferenceEquals(World.Current.Focus, this);

    public void Focus() => World.Current.Focus = this;

    public void Blur()
    {
        if (!HasFocus)
            return;
        World.Current.Focus = null;
    }

    void IPointerTarget.PointerClick() => Focus();

    protected override void OnShow() => Refresh();

    protected override void OnHide() => Blur();

    protected override void OnUpdate()
    {
        if (!HasFocus)
            return;
        if (World.Current.InputQueue.Edge.Text is { } typed)
            Edit(Text + string.Concat(typed.Where(c => !char.IsControl(c))), MostCharacters);
        else if (Input.KeyPressed(Key.Backspace))
            Edit(Text, new StringInfo(Text).LengthInTextElements - 1);
        else if (Input.KeyPressed(Key.Enter))
            Blur();
    }

    protected override void OnLateUpdate() => Refresh();

    private void Edit(string text, int mostCharacters)
    {
        var characters = new StringInfo(text);
        int kept = Math.Min(characters.LengthInTextElements, mostCharacters);
        Text = kept > 0 ? characters.SubstringByTextElements(0, kept) : "";
        Changed?.Invoke(Text);
    }

    private void Refresh()
    {
        string wanted = HasFocus ? Text + World.Current.InputQueue.Composition : Text;
        if (wanted != shown)
            Label.Text = ArabicShaper.Shape(shown = wanted);
        Placeholder?.SetShown(wanted == "" && !HasFocus);
        Caret.SetShown(HasFocus && Time.Real % 1 < 0.6f);
        if (HasFocus)
            Caret.Position = Caret.Position with { X = Label.Node.Position.X + Label.Extent.X * (1 - (int)Label.Align / 2f) + Label.Size * 0.12f };
    }
}
