/*
 * Gathers samples for inspection: sheets of icons and solids, a set of sounds, and a dialog with
 * text in several scripts beside a bar and buttons. Icons and sounds are found by reflection
 * through Members, so a new public static property of the right type joins without a change here.
 * The dialog is added to the running game's stage, so it comes after the launch. Solids supplies
 * the meshes and Portrait renders each in a small scene of its own.
 */
using System.Reflection;
using static Mirzo.Game.Kit.Widgets;

namespace Mirzo.Dev;

/// <summary>The shared pictures and sounds, every script that the game can write, and the modelling tools.</summary>
public sealed class KitTour : ITour
{
    /// <summary>
    /// Language only picks the font, through Fonts.For. Arabic has to pass through ArabicShaper
    /// first, as the label is given the text as it stands here.
    /// </summary>
    private static readonly (string Language, string Text)[] Scripts =
    [
        ("Ceski", "Příliš žluťoučký kůň, łódź, şţığő"),
        (Languages.Russian, "Котик хочет поиграть!"),
        (Languages.Vietnamese, "Chú mèo đang rất đói bụng"),
        (Languages.Arabic, ArabicShaper.Shape("لقد ربحت 250 عملة (ذهبية) يا Mirzo!")),
        (Languages.Thai, "น้ำที่นี่ดีที่สุด ปู่ก็ตั้งใจ"),
        (Languages.Chinese, "小猫想和你一起玩，骨头直"),
        (Languages.Japanese, "ねこと一緒に遊ぼう、骨直"),
        (Languages.Korean, "고양이와 함께 놀아요"),
    ];

    /// <summary>The values of a class's public static properties of one type, by name.</summary>
    public static IEnumerable<(string, T)> Members<T>(Type holder) =>
        holder.GetProperties(BindingFlags.Public | BindingFlags.Static).Where(p => p.PropertyType == typeof(T)).Select(p => (p.Name, (T)p.GetValue(null)!));

    public void Take(Driver driver, Tourist tourist)
    {
        tourist.Sheet("icons", Members<Picture>(typeof(Icons)), columns: 12, cellWidth: 96, cellHeight: 96);
        tourist.Sounds("sounds", Members<SoundClip>(typeof(KitSounds)).Concat(Members<SoundClip>(typeof(IntroArt))));

        driver.Launch().Until("OkDugme");
        // Row i sits at 3.2 - 0.6 * i, so the eight scripts run from 3.2 down to -1.0. A ninth
        // would land at -1.6, close to the paragraph at -1.85.
        var dialog = Dialog("Scripts", new DialogLook(8.2f, KitTexts.GameTitle),
        [
            .. Scripts.Select((s, i) => Text(new Label(s.Text, 0.32f) { Font = Fonts.For(s.Language), Colour = Palette.Plum, Box = new(4.2f, 0) }).At(0, 3.2f - i * 0.6f)),
            Text(Ink(ArabicShaper.Shape("1 هذا هو السطر الأول ثم يأتي بعده السطر الثاني 2"), 0.3f, 3.6f, 0.9f)).At(0, -1.85f),
            Bar(3.4f, 0.3f, Palette.Green, out var bar).At(0, -2.65f),
            TextButton("Yes", KitTexts.Yes, Palette.Green, Icons.Check, 2).At(-1.1f, -3.4f),
            TextButton("No", KitTexts.No, Palette.Red, Icons.Close, 2).At(1.1f, -3.4f),
        ]);
        // The bar comes out of the list above as an out variable, so it can be filled only once
        // the dialog's content is built.
        bar.Fill = 0.6f;
        Stage.Root.Add(dialog);
        dialog.Show();
        driver.Wait(0.5);
        tourist.Shot("scripts");

        tourist.Sheet("solids", Solids().Select(solid => (solid.Name, (Picture)Portrait(solid.Mesh))), columns: 5, cellWidth: 240, cellHeight: 240);
    }

    /// <summary>
    /// The surface's function turns 0 to 1 into -0.8 to 0.8 on both axes. The warp sets Z to 0.6 *
    /// X * X, so X = 0.5 gives 0.15.
    /// </summary>
    private static (string Name, Mesh Mesh)[] Solids() =>
    [
        ("Box", Mesh.Box(1.4f, 1, 1, 0.2f)),
        ("Ball", Mesh.Ball(0.8f)),
        ("Cylinder", Mesh.Cylinder(0.6f, 1.2f, 0.15f)),
        ("Ring", Mesh.Ring(0.7f, 0.2f)),
        ("Lathe", Mesh.Lathe(20, (0, -0.7f), (0.5f, -0.7f), (0.7f, -0.2f), (0.3f, 0.5f), (0.45f, 0.8f), (0.2f, 0.5f))),
        ("Tube", Mesh.Tube(0.15f, new(-0.7f, -0.6f, 0), new(0.4f, -0.3f, 0), new(-0.3f, 0.4f, 0), new(0.7f, 0.7f, 0))),
        ("Slab", Mesh.Slab("M0 -0.8C-1.6 0.4 -0.4 1.2 0 0.4C0.4 1.2 1.6 0.4 0 -0.8Z", 0.4f, 0.1f)),
        ("Surface", Mesh.Surface(24, 2, (u, v) => new(u * 1.6f - 0.8f, v * 1.6f - 0.8f, 0.08f * Maths.Wave(u * 3)))),
        ("Shape", Shape.Blend(0.2f, Shape.Ellipsoid(default, new(0.8f, 0.6f, 0.6f)), Shape.Capsule(new(0.4f, 0.3f, 0), new(0.6f, 0.85f, 0), 0.3f, 0.06f).Mirrored())
            .Cut(Shape.Ball(new(0, -0.15f, -0.6f), 0.25f), 0.05f, Palette.Red).ToMesh(0.04f)),
        ("Warped", Mesh.Plane(1.6f, 1.6f, 12, 12).Warped(p => p with { Z = p.X * p.X * 0.6f })),
    ];

    /// <summary>
    /// The picture is 240 by 240 to match the cells of the solids sheet; change both together.
    /// </summary>
    private static Bitmap Portrait(Mesh mesh) => Capture.Portrait(
        new Node("Studio")
        {
            new Node("Camera", 0, 0, -4) { new Camera { FieldOfView = 32 } },
            new Node("Solid") { new MeshView(new Model(() => mesh), new() { Colour = Palette.Orange, Gloss = 0.3f }) }.Turned(-20, 25, 0),
        },
        240,
        240);
}
