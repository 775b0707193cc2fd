/*
 * Checks the cat's art against what the game asks of it. The first test poses a built rig in each
 * clip, the second compares the row, clip and sound tables with one another, and the third sums
 * the rig's triangles. The paw test needs only a bare skeleton with a one-pose clip.
 */
namespace Mirzo.Tests.Pet;

/// <summary>What the rest of the game relies on in the cat's model, clips and sounds.</summary>
public sealed class CatArtTests
{
    [Fact]
    public void EveryClipFindsItsBonesAndPropsAndKeepsThemFinite()
    {
        var cat = new CatRig();
        foreach (var (_, state) in CatClips.States)
        {
            // One frozen pose, half-way through, is sampled from each clip. A single NaN or
            // infinite coordinate makes the length non-finite, and the state's name tells which
            // clip broke.
            cat.Animator.Hold(state.Name, state.Length / 2);
            Assert.All(cat.Model.GetAll<MeshView>(), view => Assert.True(float.IsFinite(view.Node.WorldPosition.Length()), state.Name));
        }
    }

    [Fact]
    public void EveryRowHasAClipOfItsOwnAndEveryCueASound()
    {
        Assert.Distinct(CatClips.States.Select(state => state.State.Name));
        // Except leaves only the rows without a clip, so a clip that no row uses still passes.
        Assert.Empty(RowTable.Rows.Select(row => row.brojka_animacije).Except(CatClips.States.Select(state => state.Value)));
        Assert.Empty(RowTable.Rows.SelectMany(row => row.Voice).SelectMany(cue => cue.Choices).Except(CatSounds.Rows.Select(row => row.Index)));
        Assert.Equal(CatClips.Of(PetRow.Eats).Length, CatClips.Of(PetRow.Eager).Length);
    }

    [Fact]
    public void TheCatStaysWithinHisShareOfTheTriangles() =>
        Assert.InRange(new CatRig().Root.GetAll<MeshView>().Sum(view => view.Model.Mesh.TriangleCount), 1, 22_000);

    [Theory]
    [InlineData(0.02f, 0.205f, 0.125f)]
    [InlineData(0.074f, 0.108f, 0.024f)]
    [InlineData(0.15f, 0.212f, 0.04f)]
    public void APawArrivesWhereItIsSent(float x, float y, float z)
    {
        var body = new Node("Body") { CatBones.Skeleton.Build() };
        body.Add(new Animator(new Clip("Reach", 1).Poses((0, Acting.Paws(x, y, z))))).Hold("Reach", 0);
        Assert.All(CatBones.Sides, side =>
            Assert.InRange(Vector3.Distance(body.Descendant(CatBones.Paw(side))!.WorldPosition, new Vector3(x, y, z).On(side)), 0, 0.001f));
    }
}
