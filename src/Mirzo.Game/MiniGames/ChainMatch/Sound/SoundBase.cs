namespace Mirzo.Game.MiniGames.ChainMatch;

/// <summary>The scene's sound effects and their player.</summary>
public sealed class SoundBase : Behaviour
{
    private const float LimitSeconds = 0.2f;

    private readonly List<SoundClip> clipsPlaying = [];

    public static SoundBase Instance { get; private set; } = null!;

    public required SoundSource audioSource { get; init; }
    public required SoundClip click { get; init; }

    /// <summary>A rising scale, for the items of a chain.</summary>
    public required IReadOnlyList<SoundClip> selecting { get; init; }
    public required IReadOnlyList<SoundClip> pops { get; init; }
    public required IReadOnlyList<SoundClip> drop { get; init; }
    public required IReadOnlyList<SoundClip> complete { get; init; }
    public required IReadOnlyList<SoundClip> gameOver { get; init; }

    /// <summary>A menu coming in, and one going out.</summary>
    public required IReadOnlyList<SoundClip> swish { get; init; }
    public required IReadOnlyList<SoundClip> star { get; init; }

    /// <summary>An item turns striped or into a bomb.</summary>
    public required SoundClip appearStipedColorBomb { get; init; }
    public required SoundClip alert { get; init; }
    public required SoundClip timeOut { get; init; }

    /// <summary>A star is earned.</summary>
    public required SoundClip getStarIngr { get; init; }
    public required SoundClip strippedExplosion { get; init; }
    public required SoundClip explosion { get; init; }
    public required SoundClip block_destroy { get; init; }
    public required SoundClip noMatch { get; init; }
    public required SoundClip iceCrack { get; init; }

    // Slots that nothing in this game plays.
    public IReadOnlyList<SoundClip> destroy { get; init; } = [];
    public SoundClip? shovel { get; init; }
    public SoundClip? cash { get; init; }
    public SoundClip? boostBomb { get; init; }
    public SoundClip? boostColorReplace { get; init; }
    public SoundClip? wrongMatch { get; init; }
    public SoundClip? appearPackage { get; init; }
    public SoundClip? destroyPackage { get; init; }
    public SoundClip? colorBombExpl { get; init; }

    protected override IEnumerable<IAsset?> Assets =>
    [
        click, .. selecting, .. pops, .. drop, .. complete, .. gameOver, .. swish, .. star, appearStipedColorBomb,
        alert, timeOut, getStarIngr, strippedExplosion, explosion, block_destroy, noMatch, iceCrack,
    ];

    public void PlaySound(SoundClip clip) => audioSource.PlayOnce(clip);

    /// <summary>These come by the dozen, so each is played softly.</summary>
    public void PlaySoundsRandom(IReadOnlyList<SoundClip> clips) => audioSource.PlayOnce(Dice.Pick(clips), clips == drop ? 0.15f : 0.55f);

    /// <summary>Plays a clip unless it has only just been played.</summary>
    public void PlayLimitSound(SoundClip clip)
    {
        if (clipsPlaying.Contains(clip))
            return;
        clipsPlaying.Add(clip);
        PlaySound(clip);
        CallLater(() => clipsPlaying.Remove(clip), LimitSeconds);
    }

    protected override void OnCreate() => Instance = this;
}
