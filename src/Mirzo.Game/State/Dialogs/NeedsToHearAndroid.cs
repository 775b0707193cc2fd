namespace Mirzo.Game.State;

/// <summary>Fills a microphone dialog's title, in which "###" stands for the pet's name.</summary>
public sealed class NeedsToHearAndroid : Behaviour
{
    /// <summary>The interface entries of the title and of the name.</summary>
    public required int lineIndex { get; init; }
    public required int charNameIndex { get; init; }

    public required Label dialogTitleText { get; init; }

    protected override void OnShow() => dialogTitleText.Show(TextEntry.Interfejs(lineIndex).With("###", TextEntry.Interfejs(charNameIndex).Raw));
}
