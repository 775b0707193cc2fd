/*
 * Checks the geometry of the engine: placing nodes under parents, casting rays from the screen,
 * scrolling and clipping lists, reporting contacts and meshing shapes. The tests that need a
 * camera or physics build a TestWorld and step it, while the reparenting and mesh tests work on
 * plain objects. Where a ray is involved, the test projects a world point to the screen and asks
 * Rays.Under what lies there.
 */
namespace Mirzo.Tests.Engine;

public sealed class SpaceTests
{
    [Fact]
    public void ReparentingKeepsTheWorldPlaceEvenUnderAFlatParent()
    {
        var flat = new Node("Flat", 3, 1).Scaled(2, 2, 0).Turned(90);
        var item = new Node("Item", 5, 4);
        item.SetParent(flat);
        Assert.Equal(0, Vector3.Distance(new(5, 4, 0), item.WorldPosition), 4);
        // The parent doubles x and y, so a scale of 0.5 keeps the item's size. The parent's zero z
        // scale has no inverse, which the conversion must survive.
        Assert.Equal(new Vector2(0.5f), item.Scale.XY());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void ARayThroughAProjectedPointHitsIt(float halfHeight)
    {
        using var world = new TestWorld(_ => new Node("Root")
        {
            new Node("Eye", 1, 2, -9) { new Camera { HalfHeight = halfHeight } }.Turned(10, -5, 0),
            new Node("Ball", 1, 1, 3) { new SphereCollider(0.1f) },
        });
        Assert.Equal("Ball", Rays.Under(Camera.Active()[0].ToScreen(new(1, 1, 3)))?.Node.Name);
    }

    [Fact]
    public void AListScrollsByDragClipsItsCollidersAndIsShieldedByABlocker()
    {
        var rows = new Node("Rows") { Enumerable.Range(0, 10).Select(i => new Node($"Row{i}", 0, -0.5f - i) { new BoxCollider(2, 1) }) };
        var blocker = Widgets.Blocker().At(0, 0, -1).Hidden();
        using var world = new TestWorld(_ => new Node("Root") { Hud.BuildCamera(centreX: 0), Widgets.ScrollList("List", 2, 4, 10, rows), blocker });
        string? Under(float y) => Rays.Under(Hud.Camera.ToScreen(new(0, y, 0)))?.Node.Name;
        void DragUp()
        {
            var input = world.World.InputQueue;
            input.Move(Hud.Camera.ToScreen(new(0, -1, 0)));
            input.SetButton(true);
            input.Move(Hud.Camera.ToScreen(new(0, 1, 0)));
            world.Step(40);
            input.SetButton(false);
            world.Step(40);
        }

        // The view runs from 2 to -2 with row i centred at 1.5 - i, so Row3 lies at -1.5. Row4
        // would lie at -2.5, but its collider is clipped there.
        Assert.Equal(("Row3", null), (Under(-1.5f), Under(-2.5f)));
        DragUp();
        // A drag of 2 units moves the list by two rows. Without the blocker, the second drag would
        // bring Row7 here.
        Assert.Equal("Row5", Under(-1.5f));
        blocker.Show();
        DragUp();
        // The blocker has to go before the check, or the ray could meet it instead of a row.
        blocker.Hide();
        Assert.Equal("Row5", Under(-1.5f));
    }

    [Fact]
    public void AContactIsReportedOnceToBothParties()
    {
        using var world = new TestWorld(w => new Node("Root")
        {
            new Node("Ball", 0, 2) { new SphereCollider(0.2f) { IsFlat = true, IsTrigger = true }, new Body(), new Spy(w) },
            new Node("Floor") { new BoxCollider(4, 1) { IsFlat = true }, new Spy(w) },
        });
        world.Step();
        // The ball is a trigger and falls from 2, so 120 steps are ample for it to meet the floor,
        // and still each side notes one meeting.
        Assert.Equal("Ball.metFloor Floor.metBall", world.Step(120));
    }

    [Fact]
    public void AMeshedShapeIsClosedAndFacesOutward()
    {
        var mesh = Shape.Ball(default, 1).ToMesh(0.1f);
        // Sums the signed volumes of the tetrahedra between the origin and each triangle.
        // Inward-facing triangles count negative and a hole spoils the sum, so only a closed,
        // outward mesh comes near 4π/3, about 4.19.
        float volume = mesh.Indices.Chunk(3).Sum(t => Vector3.Dot(mesh.Vertices[t[0]].Position, Vector3.Cross(mesh.Vertices[t[1]].Position, mesh.Vertices[t[2]].Position))) / 6;
        Assert.InRange(volume, 4.1f, 4.2f);
    }
}
