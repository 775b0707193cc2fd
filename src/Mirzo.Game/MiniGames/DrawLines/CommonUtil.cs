namespace Mirzo.Game.MiniGames.DrawLines;

/// <summary>Small operations that the board and the level table share.</summary>
public static class CommonUtil
{
    /// <summary>The puzzle's tuning values are in canvas units, this many to a world unit.</summary>
    public const float CanvasUnits = 100;

    public static void SetSize(UiRect rectangle, Vector2 size) => rectangle.OwnSize += size - rectangle.Size;

    public static void SetRectTransformAs(UiRect? rectangle, UiRect? model)
    {
        if (rectangle == null || model == null)
            return;
        (rectangle.Anchor, rectangle.OwnSize) = (model.Anchor, model.OwnSize);
        rectangle.Node.WorldPosition = model.Node.WorldPosition;
    }

    /// <summary>Sorted by name as text, so "Group-10" comes before "Group-2".</summary>
    public static Node[] FindGameObjectsOfTag(string tag) => [.. Stage.FindTagged(tag).OrderBy(node => node.Name)];

    public static void PlayOneShotClipAt(SoundClip? clip, Vector3 position, float volume)
    {
        if (volume == 0 || clip is null)
            return;
        Stage.Root.Add(new Node("one shot audio", position)
        {
            new SoundSource(clip, volume) { PlayOnShow = true },
            new Destroy { time = clip.Length },
        });
    }

    public static void EnableChildern(Node? parent) => SetChildrenShown(parent, true);

    public static void DisableChildern(Node? parent) => SetChildrenShown(parent, false);

    public static string IntToString(int value) => value <= 9 ? "0" + value : $"{value}";

    public static Colour GetRandomColor()
    {
        return new(Channel(), Channel(), Channel());

        static float Channel() => GridUtil.random.Next(255) / 255f;
    }

    /// <summary>The number in a name such as "Mission-4".</summary>
    public static int? NumberIn(string name) => name.Split('-') is [_, var text] && int.TryParse(text, out int number) ? number : null;

    /// <summary>
    /// Keeps a component's object across the reloads between boards, unless another holds that place; a latecomer removes itself.
    /// </summary>
    public static bool KeepFirst<T>(T component, ref T? first) where T : Component
    {
        if (first == null)
        {
            first = component;
            Stage.Keep(component.Node.Tagged(LoaderMiniIgre.KeptByMiniGame));
        }
        else if (first != component)
        {
            component.Node.Hide();
            component.Node.Destroy();
        }
        return first == component;
    }

    private static void SetChildrenShown(Node? parent, bool shown)
    {
        foreach (var child in parent?.Children ?? [])
            child.SetShown(shown);
    }
}
