/*
 * Bakes each recipe of the portrait table into one bitmap. Render sends a recipe to Compose, which
 * layers the backdrop, the props behind, the photographed cats and the props in front, and DieCut
 * then crops and shrinks the result. Photograph sets up a scene under Stage.Root, where Cast
 * dresses and poses each cat and Held puts props at the paws. Spots decides who places a prop: a
 * spot listed there is painted flat by Compose, and any other goes to Held.
 */
using SkiaSharp;
using static Mirzo.Game.Album.StickersMain;

namespace Mirzo.Dev;

/// <summary>The album's stickers and its other portraits: posed cats and their props on a coloured shape.</summary>
public sealed class StickerBake : IBake
{
    /// <summary>The side of the sheet that a sticker is put together on.</summary>
    private const int Sheet = 800;

    /// <summary>Where loose props go: the middle and the width on the sheet, the turn, and whether it is behind the cats.</summary>
    private static readonly Dictionary<string, (float X, float Y, float Size, float Turn, bool IsBehind)> Spots = new()
    {
        ["nw"] = (185, 225, 170, -12, false),
        ["n"] = (400, 195, 165, 0, false),
        ["ne"] = (615, 225, 170, 12, false),
        ["sw"] = (225, 570, 200, -8, false),
        ["s"] = (400, 585, 200, 0, false),
        ["se"] = (580, 570, 200, 8, false),
        ["spilt"] = (580, 590, 190, 130, false),
        ["west"] = (195, 535, 270, -5, true),
        ["east"] = (615, 490, 270, 8, true),
        ["behind"] = (400, 420, 600, 0, true),
    };

    /// <summary>
    /// Recipes and sticker rows are matched by position alone, so the first recipes must keep the
    /// order of StickersRes.Rows. Those after them are only cropped and get no border.
    /// </summary>
    public IEnumerable<(string Path, Bitmap Picture)> Render() => StickerRecipe.All.Select((recipe, i) =>
    {
        var picture = Compose(recipe);
        return (recipe.Path, i < StickersRes.Rows.Count ? DieCut.Sticker(picture, Foil(StickersRes.Rows[i].Rarity)) : DieCut.Cropped(picture));
    });

    /// <summary>The colours of the border.</summary>
    private static SKColor[] Foil(StickerType rarity) => rarity switch
    {
        StickerType.Epic => [0xffffc93c, 0xfffff6c0, 0xffffb627, 0xfffff0a0, 0xffffb627],
        StickerType.Rare => [0xffd5c2ff, 0xffffffff, 0xffb0e4ff, 0xffffd5f0, 0xffc9b0ff],
        _ => [SKColors.White, SKColors.White],
    };

    private static Bitmap Compose(StickerRecipe recipe) => new DrawnPicture(Sheet, Sheet, canvas =>
    {
        using var shape = recipe.Shape is null ? null : StickerShapes.Paint(canvas, recipe.Shape, recipe.Colour);
        PaintProps(behind: true);
        // The clip ends with this block, so that props in front may hang over the shape's edge.
        using (new SKAutoCanvasRestore(canvas))
        {
            // In a close-up he leans out of the shape, which cuts him off at its lower edge.
            if (recipe.IsCloseUp)
                canvas.ClipPath(StickerShapes.OpenAbove(shape!), antialias: true);
            Photograph(recipe).Paint(canvas, SKRect.Create(Sheet, Sheet));
        }
        PaintProps(behind: false);

        void PaintProps(bool behind)
        {
            foreach (var prop in recipe.Props.Where(prop => Spots.TryGetValue(prop.Spot, out var spot) && spot.IsBehind == behind))
            {
                var (x, y, size, turn, _) = Spots[prop.Spot];
                using var restore = new SKAutoCanvasRestore(canvas);
                // The turn is about the spot's middle, where the box is centred too, so a prop
                // tilts in place.
                canvas.RotateDegrees(turn, x, y);
                var box = SKRect.Create(x - size / 2, y - size / 2, size, size);
                prop.Picture.Paint(canvas, box.AspectFit(new(prop.Picture.Size.X, prop.Picture.Size.Y)));
            }
        }
    }).ToBitmap(Sheet, Sheet);

    /// <summary>The cats, with what they hold. They stand in the scene, out of sight, because only there do hats hide ears.</summary>
    private static Bitmap Photograph(StickerRecipe recipe)
    {
        bool isPair = recipe.Cats.Count > 1;
        // The camera is lowered by 0.025 when the first cat's words include Seated. The second
        // cat's words do not count, and a close-up ignores this.
        float seated = recipe.Cats[0].Contains(nameof(Stances.Seated)) ? 0.025f : 0;
        var camera = recipe.IsCloseUp ? Studio.Camera(new(0, 0.28f, 0), 0.5f) : Studio.Camera(new(0, 0.225f - seated, 0), isPair ? 0.76f : 0.63f);
        var set = new Node("Set", 0, 50) { camera };
        Stage.Root.Add(set);
        foreach (var (i, words) in recipe.Cats.Index())
        {
            var cat = Cast(words, set);
            // A pair stands at -0.115 and 0.115, the second cat 0.03 nearer to the camera.
            cat.Root.At(isPair ? (i - 0.5f) * 0.23f : 0, 0, i * -0.03f);
            foreach (var prop in recipe.Props.Where(prop => i == 0 && !Spots.ContainsKey(prop.Spot)))
                set.Add(Held(prop, cat, set));
        }
        var photograph = Capture.View(camera.Require<Camera>(), 2 * Sheet, 2 * Sheet);
        // The set stays under Stage.Root, where the next one will stand, so it must not be seen in
        // later photographs.
        set.Hide();
        return photograph;
    }

    private static CatRig Cast(string[] words, Node set)
    {
        var cat = new CatRig();
        // The pose comes from the animator added below, so the cat's own must not move him.
        cat.Animator.Enabled = false;
        cat.Bone(CatRig.Shadow).Hide();
        var wardrobe = Wardrobe.For(cat);
        set.Add(cat.Root.Turned(0, 180, 0));

        // A garment's Category is the index into this list, so its order must follow the category
        // numbers.
        Action<int>[] dressers =
            [wardrobe.PodesiOci, wardrobe.PodesiKrzna, wardrobe.PodesiKostime, wardrobe.PodesiOutFite, wardrobe.PodesiNaocare, wardrobe.PodesiKose];
        var pose = Pose.Rest;
        foreach (string word in words)
        {
            if (Catalogue.Wardrobe.FirstOrDefault(row => row.Key == word) is { } garment)
                dressers[garment.Category](garment.Index);
            else
                pose += StickerPoses.Named(word) ?? throw new InvalidDataException($"\"{word}\" is neither a pose nor in the wardrobe.");
        }
        cat.Model.Add(new Animator(new Clip("Pose", 0).Poses((0, pose))));
        return cat;
    }

    private static Node Held(StickerProp prop, CatRig cat, Node set)
    {
        Vector3 Paw(Side side) => set.ToLocal(cat.Bone(CatBones.Paw(side)).WorldPosition);
        // The names go by how the viewer sees him: he faces the camera, so his left paw is on the
        // right.
        var (right, left) = (Paw(Side.Left), Paw(Side.Right));
        var lap = (right + left) / 2;
        // A negative z is towards the camera, which puts the hug and lap pictures in front of the
        // paws. A misspelt spot is not in Spots either, so it ends here in the exception.
        return prop.Spot switch
        {
            "paw" => Scenery.Flat(prop.Picture, right + new Vector3(0.025f, 0.05f, 0), 0.15f).Turned(-8),
            "other" => Scenery.Flat(prop.Picture, left + new Vector3(-0.025f, 0.05f, 0), 0.15f).Turned(8),
            "hug" => Scenery.Flat(prop.Picture, lap + new Vector3(0, -0.005f, -0.012f), 0.155f),
            "lap" => Scenery.Flat(prop.Picture, lap + new Vector3(0.02f, 0, -0.012f), 0.26f),
            _ => throw new InvalidDataException($"There is no spot \"{prop.Spot}\"."),
        };
    }
}
