using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;
using Tamvoria.Engine.Tests.Harness;

namespace Tamvoria.Engine.Tests.Objects;

public class SceneObjectTests
{
    private static Scene NewScene(Action<Scene> build) => TestWorld.Create(build).Scene;

    [Fact]
    public void FindReturnsTheFirstActiveObjectInSceneOrderOrNone()
    {
        SceneObject? first = null, second = null, hiddenParent = null;
        Scene scene = NewScene(s =>
        {
            hiddenParent = s.CreateObject("holder");
            first = s.CreateObject("twin", hiddenParent);
            second = s.CreateObject("twin");
        });

        Assert.Same(first, scene.Find("twin"));
        hiddenParent!.SetActive(false);
        Assert.False(first!.ActiveInHierarchy);
        Assert.True(first.ActiveSelf);
        Assert.Same(second, scene.Find("twin"));
        second!.SetActive(false);
        Assert.Null(scene.Find("twin"));
        Assert.Null(scene.Find("Twin"));
    }

    [Fact]
    public void RenamingIsSeenByFind()
    {
        SceneObject? obj = null;
        Scene scene = NewScene(s => obj = s.CreateObject("old"));
        obj!.Name = "new";
        Assert.Null(scene.Find("old"));
        Assert.Same(obj, scene.Find("new"));
    }

    [Fact]
    public void ChildrenFollowTheirParentAndKeepTheirWorldPositionWhenReparented()
    {
        SceneObject? parent = null, child = null;
        NewScene(s =>
        {
            parent = s.CreateObject("parent");
            child = s.CreateObject("child", parent);
        });
        parent!.Position = new Vector3(0, 10, 0);
        child!.LocalPosition = new Vector3(1, 2, 0);
        Assert.Equal(new Vector3(1, 12, 0), child.Position);

        parent.Translate(new Vector3(0, -4, 0));
        Assert.Equal(new Vector3(1, 8, 0), child.Position);

        parent.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(new Vector3(2, 10, 0), child.Position);
        Assert.Equal(new Vector3(2, 2, 1), child.LossyScale);

        child.SetParent(null);
        Assert.Equal(new Vector3(2, 10, 0), child.Position);
        Assert.Null(child.Parent);
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void PositionSetInWorldSpaceUnderAParent()
    {
        SceneObject? parent = null, child = null;
        NewScene(s =>
        {
            parent = s.CreateObject("parent");
            child = s.CreateObject("child", parent);
        });
        parent!.Position = new Vector3(5, 5, 0);
        child!.Position = new Vector3(1, 1, 0);
        Assert.Equal(new Vector3(-4, -4, 0), child.LocalPosition);
    }

    [Fact]
    public void RotateTurnsAboutTheObjectsOwnAxis()
    {
        SceneObject? obj = null;
        NewScene(s => obj = s.CreateObject("spinner"));
        obj!.Rotate(Vector3.UnitZ, 90f);
        Assert.Equal(90f, obj.RotationZDegrees, 3);
        obj.Rotate(Vector3.UnitZ, -30f);
        Assert.Equal(60f, obj.RotationZDegrees, 3);

        SceneObject tilted = obj.Scene.CreateObject("tilted");
        tilted.Rotate(Vector3.UnitX, 180f);
        tilted.Rotate(Vector3.UnitZ, 90f);
        Assert.Equal(-90f, tilted.RotationZDegrees, 3);
    }

    [Fact]
    public void ComponentsAreFoundOnTheObjectOrItsNearestAncestor()
    {
        SceneObject? root = null, middle = null, leaf = null;
        NewScene(s =>
        {
            root = s.CreateObject("root");
            middle = s.CreateObject("middle", root);
            leaf = s.CreateObject("leaf", middle);
        });
        SpriteRenderer rootRenderer = root!.AddComponent<SpriteRenderer>();
        Assert.Same(rootRenderer, leaf!.GetComponentInParent<SpriteRenderer>());
        SpriteRenderer middleRenderer = middle!.AddComponent<SpriteRenderer>();
        Assert.Same(middleRenderer, leaf.GetComponentInParent<SpriteRenderer>());
        Assert.Null(leaf.GetComponent<SpriteRenderer>());
        Assert.Null(leaf.GetComponentInParent<BoxCollider2D>());
    }

    [Fact]
    public void AnObjectCannotBecomeItsOwnDescendant()
    {
        SceneObject? a = null, b = null;
        NewScene(s =>
        {
            a = s.CreateObject("a");
            b = s.CreateObject("b", a);
        });
        Assert.Throws<InvalidOperationException>(() => a!.SetParent(b));
    }

    [Fact]
    public void HarnessDrivesTheDemoLikeSceneByName()
    {
        GameHarness h = TestWorld.Create(s =>
        {
            SceneObject button = s.CreateObject("button");
            button.AddComponent(new BoxCollider2D { Size = new Vector2(2, 1) });
            s.CreateObject("counter").AddComponent<TapCounter>();
        });
        h.Frame().Tap("button").Tap("button");
        Assert.Equal(2, h.Get("counter").GetComponent<TapCounter>()!.Taps);
        h.TapAt(h.Nowhere);
        Assert.Equal(2, h.Get("counter").GetComponent<TapCounter>()!.Taps);
    }

    private sealed class TapCounter : Behaviour
    {
        public int Taps { get; private set; }

        protected override void Update()
        {
            if (Runtime.Input.IsTapReleased && PointQuery.ObjectUnderPointer(Owner.Scene)?.Name == "button")
            {
                Taps++;
            }
        }
    }
}
