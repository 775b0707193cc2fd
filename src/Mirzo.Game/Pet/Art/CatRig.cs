using static Mirzo.Game.Pet.CatBones;

namespace Mirzo.Game.Pet;

/// <summary>One cat, ready to be placed: model, animator, colliders and props, with materials of his own.</summary>
public sealed class CatRig : Component
{
    /// <summary>The integer that chooses the clip; see <see cref="CatClips"/>.</summary>
    public const string RowParameter = "BrojAnimacije";

    // The floats that some clips follow.
    public const string LookAcross = "PozicijaGlaveVodoravno";
    public const string LookUp = "PozicijaGlaveUspravno";
    public const string BrushAcross = "PozicijaCetkice";
    public const string MouthOpen = "OtvorenaUsta";

    public const string FurFolder = "Avatar/Skinovi/Telo/";
    public const string EyeFolder = "Avatar/Oci/";

    /// <summary>The name of the soft patch under his feet.</summary>
    public const string Shadow = "FloorShadow";
    internal const string Blush = "Blush";

    private const float CloseUpScale = 0.7f;

    /// <summary>How much smaller the clouds of his breath are in the close-up, and how far they drift there, so that they stay on the screen.</summary>
    private const float CloseUpBreath = 0.65f;
    private const float CloseUpBreathDrift = 0.045f;

    private static readonly Model ShadowPatch = new(() => Mesh.Plane(0.3f, 0.24f).Turned(90, 0, 0));

    private readonly Node framing;

    /// <param name="onEnter">Gives, for an animator value, what to call whenever its state is entered.</param>
    public CatRig(Func<int, Action<Animator, float>?>? onEnter = null)
    {
        Animator = new Animator([.. CatClips.States.Select(state => state.State with { OnEnter = onEnter?.Invoke(state.Value) })])
        {
            Overlays = CatClips.Overlays,
        };
        Model = new Node("ModelMirzo")
        {
            Animator,
            CatBones.Skeleton.Build(),
            new Node("Body") { new MeshView(CatBody.Skin, Fur), new MeshView(CatBody.Pads), new MeshView(CatBody.Mud, BodyDirt) },
            new Node("Tail") { new MeshView(CatBody.TailSkin, Fur) },
            new Node(Shadow, 0, 0.004f, 0.005f)
            {
                new MeshView(ShadowPatch, new() { Picture = Icons.Glow, Colour = Palette.Plum.WithAlpha(0.55f), IsUnlit = true }),
            },
        };
        framing = new Node("Framing") { Model };
        Growth = new Node("Growth") { framing };
        Root = new Node("Mirzo") { this, Growth };
        BuildHead();
        Bone(TailRoot).Add(new Trailing { Space = Model, Tip = CatBody.TailAt(0.8f) - CatBody.TailAt(0) });
        AddColliders();
        Props = new CatProps(this);
    }

    /// <summary>What to place, scale and turn. It holds the model and the props that stay when he vanishes.</summary>
    public Node Root { get; }

    /// <summary>The cat himself.</summary>
    public Node Model { get; }

    /// <summary>Inside <see cref="Root"/>: what tempers the growth that a placement gives him, with his props.</summary>
    public Node Growth { get; }

    public Animator Animator { get; }
    public CatProps Props { get; }

    public Material Fur { get; } = new() { Picture = FurFolder + 0, Gloss = 0.03f };
    public Material LeftEye { get; } = new() { Picture = EyeFolder + 0, Gloss = 0 };
    public Material RightEye { get; } = new() { Picture = EyeFolder + 0, Gloss = 0 };

    /// <summary>The alpha of its colour is how dirty he is.</summary>
    public Material BodyDirt { get; } = new() { Picture = "Pet/Mud", Colour = Colour.White.WithAlpha(0), IsTransparent = true, Gloss = 0 };

    /// <summary>The alpha of its colour is how dirty his teeth are.</summary>
    public Material TeethDirt { get; } = new() { Colour = Colour.White.WithAlpha(0), IsTransparent = true };

    /// <summary>Marks the middle of the lips.</summary>
    public Node Mouth => Bone("MouthMark");

    /// <summary>The locks on his crown, for a hat to hide.</summary>
    public Node Quiff => Bone("Quiff");

    public Node LeftEyeball => Bone(CatEyes.Eyeball(Side.Left));
    public Node RightEyeball => Bone(CatEyes.Eyeball(Side.Right));

    /// <summary>
    /// Shrinks him about his mouth, so that at the scale of tooth brushing his eyes are on the screen too, and keeps
    /// his breath near his mouth.
    /// </summary>
    public bool IsCloseUp
    {
        get;
        set
        {
            field = value;
            framing.Scale = new(value ? CloseUpScale : 1);
            framing.Position = value ? new Vector3(0, 0.2305f, 0.1f) - new Vector3(0, 0.209f, 0.1f) * CloseUpScale : default;
            float breath = value ? CloseUpBreath : 1;
            foreach (var side in Bone(PropName.Stink).Children)
                side.Scale = new(MathF.CopySign(breath, side.Scale.X), breath, breath);
            foreach (var clouds in Bone(PropName.Stink).GetAll<Particles>(includeHidden: true))
                clouds.Life = (value ? CloseUpBreathDrift : CatEffects.FumesDrift) / clouds.Speed.Least;
        }
    }

    /// <summary>A bone of <see cref="CatBones"/>, or any other named part of the model.</summary>
    public Node Bone(string name) => Model.Descendant(name) ?? throw new ArgumentException($"The cat has no \"{name}\".");

    /// <summary>Hangs something that is placed in the cat's own space on a bone, so that it moves with it.</summary>
    public Node Hang(string bone, Node thing)
    {
        thing.Position -= CatBones.Skeleton[bone].Position;
        Bone(bone).Add(thing);
        return thing;
    }

    private void BuildHead()
    {
        var rouge = new Material { Picture = Icons.Glow, Colour = Colour.Rgb(0xff5f86), IsTransparent = true };
        Bone(Head).With(
            new Node("Skull") { new MeshView(CatHead.Skin, Fur), new MeshView(CatHead.Mud, BodyDirt) },
            new Node("Face") { new MeshView(CatFace.Lines, new() { Gloss = 0 }), new MeshView(CatFace.WetParts, new() { Gloss = 0.45f }) },
            new Node("Plaque") { new MeshView(CatFace.Plaque, TeethDirt) },
            new Node("Quiff") { new MeshView(CatHead.Quiff, Fur) },
            new Node(Blush) { new MeshView(CatHead.Blush, rouge) }.Hidden(),
            CatEyes.Build(Side.Left, LeftEye, Fur),
            CatEyes.Build(Side.Right, RightEye, Fur));
        Hang(Head, new Node("MouthMark", CatHead.Mouth));
        foreach (var side in Sides)
        {
            Bone(Ear(side)).Add(new Node("EarFlap")
            {
                new MeshView(side == Side.Left ? CatHead.LeftEar : CatHead.RightEar, Fur),
                new Trailing { Space = Model, Tip = new Vector3(0.04f, 0.09f, 0).On(side) },
            });
        }
    }

    /// <summary>The arms and legs are named as the player sees them, and the ears as he does.</summary>
    private void AddColliders()
    {
        Add("GlavaKol", Head, new(0, 0.272f, 0), new(0.128f, 0.096f, 0.105f));
        Add("StomakKol", Hips, new(0, 0.118f, 0.004f), new(0.066f, 0.066f, 0.07f));
        foreach (var side in Sides)
        {
            string seenOn = side == Side.Left ? "Desna" : "Leva";
            Add(side == Side.Left ? "LevoUvoKol" : "DesnoUvoKol", Ear(side), new Vector3(0.09f, 0.382f, 0.02f).On(side),
                new(0.042f, 0.046f, 0.04f));
            Add(seenOn + "RukaKol", Forearm(side), CatBody.ArmAt(0.75f).On(side), new(0.034f, 0.042f, 0.04f));
            Add(seenOn + "NogaKol", Leg(side), new Vector3(0.041f, 0.028f, 0.015f).On(side), new(0.04f, 0.038f, 0.05f));
        }

        void Add(string name, string bone, Vector3 centre, Vector3 radii) =>
            Hang(bone, new Node(name, centre) { new SphereCollider(1) }.Scaled(radii.X, radii.Y, radii.Z));
    }
}
