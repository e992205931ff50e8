using System.Numerics;
using Raylib_cs;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Desktop.Rendering;

/// <summary>
/// Draws the scene's sprites through its main camera: by sorting order, then the farther first, then
/// in creation order, each at its object's position, scale and rotation.
/// </summary>
internal sealed class WorldDrawer
{
    private readonly ShapePainter _painter;
    private readonly List<(SpriteRenderer Renderer, int Index)> _visible = new();

    public WorldDrawer(ShapePainter painter) => _painter = painter;

    /// <summary>World units to screen pixels for a camera on a screen of this size.</summary>
    public static Matrix3x2 WorldToScreen(Camera camera, int width, int height)
    {
        Vector3 c = camera.Owner.Position;
        float pixelsPerUnit = height / (2f * camera.HalfHeight);
        return Matrix3x2.CreateTranslation(-c.X, -c.Y)
            * Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit)
            * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    public static Matrix3x2 ObjectToWorld(SceneObject obj)
    {
        Vector3 p = obj.Position;
        Vector3 s = obj.LossyScale;
        return Matrix3x2.CreateScale(s.X, s.Y)
            * Matrix3x2.CreateRotation(obj.RotationZDegrees * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(p.X, p.Y);
    }

    public void Draw(Scene scene)
    {
        (int width, int height) = scene.Runtime.ScreenSize;
        Camera? camera = scene.MainCamera;
        Raylib.ClearBackground((camera?.Background ?? Colour.Black).ToRaylib());
        if (camera is null)
        {
            return;
        }

        _visible.Clear();
        int index = 0;
        foreach (SpriteRenderer renderer in scene.ComponentsOf<SpriteRenderer>())
        {
            if (renderer is { IsActiveAndEnabled: true, Sprite: not null })
            {
                _visible.Add((renderer, index));
                _painter.RequireText(renderer.Sprite);
            }

            index++;
        }

        _visible.Sort(static (a, b) =>
        {
            int order = a.Renderer.SortingOrder.CompareTo(b.Renderer.SortingOrder);
            if (order != 0)
            {
                return order;
            }

            int depth = b.Renderer.Owner.Position.Z.CompareTo(a.Renderer.Owner.Position.Z);
            return depth != 0 ? depth : a.Index.CompareTo(b.Index);
        });

        Matrix3x2 toScreen = WorldToScreen(camera, width, height);
        foreach ((SpriteRenderer renderer, _) in _visible)
        {
            _painter.Draw(renderer.Sprite!, ObjectToWorld(renderer.Owner) * toScreen, renderer.Colour);
        }
    }
}
