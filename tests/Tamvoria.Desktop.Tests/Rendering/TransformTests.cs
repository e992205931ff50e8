using System.Numerics;
using Tamvoria.Desktop.Rendering;
using Tamvoria.Desktop.Tests.Support;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.Testing;

namespace Tamvoria.Desktop.Tests.Rendering;

[Collection(InProcessGameCollection.Name)]
public class TransformTests
{
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1000, 1000)]
    [InlineData(1920, 800)]
    public void World_points_land_where_the_camera_says_they_are(int width, int height)
    {
        _ = World(width, height, out Camera camera, out _);

        Matrix3x2 toScreen = WorldDrawer.WorldToScreen(camera, width, height);

        foreach (Vector2 world in new[] { new Vector2(0f, 0f), new Vector2(3f, -2f), new Vector2(-7.5f, 4.25f) })
        {
            Vector3 expected = camera.WorldToScreenPoint(new Vector3(world, 0f));
            Vector2 drawn = Vector2.Transform(world, toScreen);

            // The camera counts screen y from the bottom, drawing from the top.
            Assert.Equal(expected.X, drawn.X, 3);
            Assert.Equal(height - expected.Y, drawn.Y, 3);
        }

    }

    [Fact]
    public void A_sprite_follows_its_objects_position_scale_and_turn_through_its_parents()
    {
        World(1280, 800, out _, out SceneObject child);

        Matrix3x2 toWorld = WorldDrawer.ObjectToWorld(child);

        foreach (Vector2 local in new[] { new Vector2(0.5f, 0f), new Vector2(0f, 1f), new Vector2(-1f, 2f) })
        {
            Vector3 expected = child.TransformPoint(new Vector3(local, 0f));
            Vector2 drawn = Vector2.Transform(local, toWorld);
            Assert.Equal(expected.X, drawn.X, 3);
            Assert.Equal(expected.Y, drawn.Y, 3);
        }
    }

    [Fact]
    public void A_gui_label_is_stretched_by_its_matrix_and_set_at_the_smaller_stretch()
    {
        var label = Label(new GuiRect(100f, 50f, 200f, 40f), Matrix4x4.CreateScale(2f, 1.5f, 1f));

        (Vector2 origin, Vector2 size, float scale, float degrees) = GuiDrawer.Frame(label);

        Assert.Equal(new Vector2(200f, 75f), origin);
        Assert.Equal(new Vector2(400f, 60f), size);
        Assert.Equal(1.5f, scale);
        Assert.Equal(0f, degrees);
    }

    [Fact]
    public void A_gui_label_turned_about_a_pivot_keeps_its_size_and_reports_the_turn()
    {
        var pivot = new Vector2(200f, 70f);
        Matrix4x4 turn = Matrix4x4.CreateTranslation(-pivot.X, -pivot.Y, 0f) * Matrix4x4.CreateRotationZ(MathF.PI / 2f) * Matrix4x4.CreateTranslation(pivot.X, pivot.Y, 0f);
        var label = Label(new GuiRect(100f, 50f, 200f, 40f), turn);

        (Vector2 origin, Vector2 size, float scale, float degrees) = GuiDrawer.Frame(label);

        Assert.Equal(220f, origin.X, 3);
        Assert.Equal(-30f, origin.Y, 3);
        Assert.Equal(200f, size.X, 3);
        Assert.Equal(40f, size.Y, 3);
        Assert.Equal(1f, scale, 4);
        Assert.Equal(90f, degrees, 3);
    }

    private static GuiLabel Label(GuiRect rect, Matrix4x4 matrix) =>
        new(rect, "Tamvoria", 20, false, TextAnchor.UpperLeft, Colour.White, false, false, matrix);

    private static GameHarness World(int width, int height, out Camera camera, out SceneObject child)
    {
        Camera? madeCamera = null;
        SceneObject? madeChild = null;
        var game = new GameHarness(scenes => scenes.Register(new SceneDefinition("transforms", 0, scene =>
        {
            SceneObject eye = scene.CreateObject("Main Camera");
            eye.Position = new Vector3(1f, -2f, -10f);
            madeCamera = eye.AddComponent(new Camera { MinHalfWidth = 8f });
            SceneObject parent = scene.CreateObject("parent");
            parent.Position = new Vector3(2f, 1f, 0f);
            parent.LocalScale = new Vector3(1.5f, 1.5f, 1f);
            parent.Rotate(Vector3.UnitZ, 30f);
            madeChild = scene.CreateObject("child", parent);
            madeChild.LocalPosition = new Vector3(1f, 0.5f, 0f);
            madeChild.LocalScale = new Vector3(2f, 0.5f, 1f);
            madeChild.Rotate(Vector3.UnitZ, 45f);
        })), width: width, height: height);
        game.Load("transforms");
        camera = madeCamera!;
        child = madeChild!;
        return game;
    }
}
