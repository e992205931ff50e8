using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;

namespace Tamvoria.Engine.Tests.InputAndQuery;

public class PointQueryAndCameraTests
{
    private static SceneObject Box(Scene s, string name, Vector3 at, int? order = null)
    {
        SceneObject o = s.CreateObject(name);
        o.Position = at;
        o.AddComponent(new BoxCollider2D { Size = new Vector2(2, 2) });
        if (order is int sorting)
        {
            o.AddComponent(new SpriteRenderer { SortingOrder = sorting });
        }

        return o;
    }

    public static TheoryData<string, int?, float, int?, float, string> Overlaps => new()
    {
        { "higher sorting order wins", 5, 0f, 1, 0f, "first" },
        { "nearer the camera wins at equal order", 0, 0f, 0, -1f, "second" },
        { "newest wins when all else is equal", null, 0f, null, 0f, "second" },
        { "order beats nearness", 2, 1f, 1, -3f, "first" },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void WhereCollidersOverlapTheOneDrawnOnTopWins(string why, int? firstOrder, float firstZ, int? secondOrder, float secondZ, string winner)
    {
        GameHarness h = TestWorld.Create(s =>
        {
            Box(s, "first", new Vector3(0, 0, firstZ), firstOrder);
            Box(s, "second", new Vector3(0.5f, 0, secondZ), secondOrder);
        });
        Assert.True(PointQuery.OverlapPoint(h.Scene, new Vector2(0.2f, 0.2f))?.Owner.Name == winner, why);
    }

    [Fact]
    public void DisabledCollidersAndInactiveObjectsAreNotFound()
    {
        SceneObject? a = null, b = null;
        GameHarness h = TestWorld.Create(s =>
        {
            a = Box(s, "a", Vector3.Zero);
            b = Box(s, "b", Vector3.Zero);
        });
        b!.GetComponent<BoxCollider2D>()!.Enabled = false;
        Assert.Same(a, PointQuery.OverlapPoint(h.Scene, Vector2.Zero)?.Owner);
        a!.SetActive(false);
        Assert.Null(PointQuery.OverlapPoint(h.Scene, Vector2.Zero));
    }

    [Fact]
    public void ObjectUnderPointerGoesThroughTheMainCamera()
    {
        GameHarness h = TestWorld.Create(s => Box(s, "right", new Vector3(6, 0, 0)));
        h.PointAt(new Vector2(640 + (6 * 80), 400));
        Assert.Equal("right", PointQuery.ObjectUnderPointer(h.Scene)?.Name);
        h.PointAt(new Vector2(640, 400));
        Assert.Null(PointQuery.ObjectUnderPointer(h.Scene));
    }

    [Theory]
    [InlineData(1280, 800, 0f, 0f, -8f, -5f)]
    [InlineData(1280, 800, 1280f, 800f, 8f, 5f)]
    [InlineData(1280, 800, 640f, 400f, 0f, 0f)]
    [InlineData(800, 1280, 0f, 0f, -3.125f, -5f)]
    [InlineData(1920, 1080, 1920f, 0f, 8.888889f, -5f)]
    public void ScreenPointsMapToWorldAndBack(int w, int h, float sx, float sy, float wx, float wy)
    {
        GameHarness harness = TestWorld.Create(_ => { }, w, h);
        Camera camera = harness.Scene.MainCamera!;
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(sx, sy, camera.NearClip));
        Assert.Equal(wx, world.X, 4);
        Assert.Equal(wy, world.Y, 4);
        Assert.Equal(-10f + 0.3f, world.Z, 4);

        Vector3 back = camera.WorldToScreenPoint(world);
        Assert.Equal(sx, back.X, 2);
        Assert.Equal(sy, back.Y, 2);

        Vector3 viewport = camera.ScreenToViewportPoint(new Vector3(sx, sy, 0));
        Assert.Equal(sx / w, viewport.X, 5);
        Assert.Equal(world.X, camera.ViewportToWorldPoint(viewport with { Z = camera.NearClip }).X, 4);
    }

    [Fact]
    public void ACameraWithAMinimumWidthSeesMoreHeightOnATallWindow()
    {
        GameHarness h = TestWorld.Create(_ => { }, 800, 1280);
        Camera camera = h.Scene.MainCamera!;
        camera.MinHalfWidth = 8f;
        Assert.Equal(8f, camera.HalfWidth, 4);
        Assert.Equal(12.8f, camera.HalfHeight, 4);
    }
}
